using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <param name="Wash">The foam on the sea, or whatever stands for it.</param>
sealed record PageColors(Brush Sky, Brush Sea, Color Wash, Color Land, Color Road);

/// <summary>Something built, standing with the middle of its foot on a place of the page.</summary>
/// <param name="Reach">How far to either side nothing is planted.</param>
sealed record Landmark(float X, float Y, float Reach, Action<Pen> Paint, float Scale = 1);

/// <summary>
/// One page of the story map: islands under a theme's sky, with a road from stop to stop. Places are in art pixels from the page's
/// middle. Every window shows 640 to either side and 360 up and down; the rest is for the wider and the taller ones.
/// </summary>
abstract class MapPage
{
    public const float HalfWidth = 860, HalfHeight = 480;

    protected const float Horizon = -190;

    const float RoadWidth = 25, RoadStep = 10;

    /// <summary>The road comes from the page before and goes on to the next by way of these.</summary>
    static readonly Island[] Outskirts =
    [
        new(-790, 150, 120, 95), new(795, 175, 120, 85), new(-745, -95, 62, 36), new(760, -70, 75, 42),
        new(-400, 350, 105, 36), new(170, 365, 80, 30),
    ];

    /// <summary>Where the levels stand, in their order.</summary>
    public abstract Vector2[] Stops { get; }

    protected abstract Theme Theme { get; }
    protected abstract Island[] Islands { get; }
    protected abstract Landmark[] Landmarks { get; }

    /// <summary>What is strewn over the land; one that is listed twice is twice as common.</summary>
    protected abstract Action<Pen>[] Plants { get; }

    protected abstract PageColors Colors { get; }

    IEnumerable<Island> AllIslands => Islands.Concat(Outskirts).OrderBy(island => island.Y);

    public void Paint(Pen pen)
    {
        var (sky, sea, wash, land, _) = Colors;
        pen.Fill(Band(-HalfHeight, Horizon + 1), sky);
        PaintDistance(pen);
        pen.Fill(Band(Horizon, HalfHeight), sea);
        pen.Fill(Band(Horizon - 22, Horizon + 22), Brush.Down(wash.WithAlpha(0), wash.WithAlpha(0.55f), wash.WithAlpha(0)));
        Strew(150, (at, jitter) => pen.At(at.X, at.Y, swell => PaintSwell(swell, jitter), scale: 0.5f + (at.Y - Horizon) / 700));

        var look = GroundLook.Of(Theme);
        foreach (var island in AllIslands)
            island.Paint(pen, look, Brush.Down(land.Lighter(0.3f), land, land.Darker(0.1f)), wash, PaintSurface);

        var road = Spline.Through([new(-900, 130), new(-770, 165), .. Stops, new(770, 190), new(900, 150)], RoadStep);
        PaintRoad(pen, road);
        foreach (var thing in Landmarks.Concat(Planting(road)).OrderBy(thing => thing.Y)) Stand(pen, thing);
        PaintAir(pen);
        pen.Fill(Band(230, HalfHeight), Brush.Down(Deep.WithAlpha(0), Deep.WithAlpha(0.6f)));
    }

    /// <summary>The sun and the far shapes that stand on the horizon.</summary>
    protected abstract void PaintDistance(Pen pen);

    /// <summary>What hangs over everything: birds, snow, sparks.</summary>
    protected abstract void PaintAir(Pen pen);

    /// <summary>One small mark on the sea, round the origin.</summary>
    protected virtual void PaintSwell(Pen pen, Jitter jitter) =>
        pen.Line("M-24 0" + Repeat("q8 7 16 0", jitter.OneOf(2, 3)), Colors.Wash.WithAlpha(0.55f), 3);

    protected virtual void PaintSurface(Pen pen) => Strew(260, (at, jitter) =>
    {
        var patch = jitter.Chance(0.5f) ? Cream.WithAlpha(0.14f) : Shade.WithAlpha(0.06f);
        float size = jitter.Between(14, 46);
        pen.Fill(Oval(at.X, at.Y, size, size * 0.38f), patch);
        pen.At(at.X + 30, at.Y + 20, sprig => GroundLook.Of(Theme).Sprig(sprig, jitter), scale: 0.5f);
    });

    /// <summary>A swell for a sea of cloud.</summary>
    protected static void CloudSwell(Pen pen, Jitter jitter, Color light, Color shadow) => Landscape.Cloud(
        pen, 0, 0, jitter.Between(0.4f, 0.8f), light.WithAlpha(0.55f), shadow.WithAlpha(0.5f), mirror: jitter.Chance(0.5f));

    protected static string Band(float top, float bottom) => Box(-HalfWidth, top, 2 * HalfWidth, bottom - top);

    /// <summary>Does something at places all over the page below the horizon.</summary>
    protected static void Strew(int count, Action<Vector2, Jitter> paint)
    {
        var jitter = new Jitter(count);
        for (int i = 0; i < count; i++)
            paint(new(jitter.Between(-HalfWidth, HalfWidth), jitter.Between(Horizon + 8, HalfHeight)), jitter);
    }

    /// <summary>Does something every so often along the horizon, with a size of 0.6 to 1.</summary>
    protected static void AlongHorizon(int step, Action<float, float> paint)
    {
        var jitter = new Jitter(step);
        for (float x = -HalfWidth; x < HalfWidth + step; x += step)
            paint(x + jitter.Between(-0.3f, 0.3f) * step, jitter.Between(0.6f, 1));
    }

    bool IsOnLand(Vector2 point, float within = 1) => AllIslands.Any(island => island.Remoteness(point) < within);

    void PaintRoad(Pen pen, List<Vector2> road)
    {
        var paving = Colors.Road;
        var legs = road.Zip(road.Skip(1)).ToLookup(leg => IsOnLand(leg.First, 0.97f) && IsOnLand(leg.Second, 0.97f));
        string Trace(bool onLand) => string.Concat(legs[onLand].Select(leg => Spline.Path([leg.First, leg.Second])));

        pen.Line(Trace(onLand: true), paving.Darker(0.4f), RoadWidth + 6);
        pen.Line(Trace(onLand: true), paving, RoadWidth);
        foreach (var (at, _) in legs[true].Where((_, index) => index % 2 == 0))
            pen.Fill(Oval(at.X, at.Y, 3.6f, 2.8f), paving.Darker(0.25f));

        pen.At(0, 26, below => below.Line(Trace(onLand: false), Shade.WithAlpha(0.16f), RoadWidth));
        pen.Cord(Trace(onLand: false), Wood.Darker(), RoadWidth - 14, ink: 1.4f);
        var jitter = new Jitter(1);
        foreach (var (from, to) in legs[false])
        {
            float turn = MathF.Atan2(to.Y - from.Y, to.X - from.X) * 180 / MathF.PI + jitter.Between(-4, 4);
            var timber = Wood.Lighter(jitter.Between(0.1f, 0.35f));
            var middle = (from + to) / 2;
            pen.At(middle.X, middle.Y, plank => plank.Solid(Box(-4, -17, 8, 34, 2), timber, depth: 1.5f, ink: 1.4f), turn);
        }
    }

    /// <summary>Plants wherever one hides neither the road, a stop, a landmark nor another plant.</summary>
    List<Landmark> Planting(List<Vector2> road)
    {
        List<Landmark> planted = [];
        var (stops, landmarks, plants) = (Stops, Landmarks, Plants);
        Strew(2600, (at, jitter) =>
        {
            Vector2 crown = at - new Vector2(0, 36);
            bool isFree = IsOnLand(at, 0.9f)
                && planted.All(other => Vector2.Distance(at, new(other.X, other.Y)) > 52)
                && landmarks.All(other => Math.Abs(at.X - other.X) > other.Reach || at.Y > other.Y + 80 || at.Y < other.Y - 70)
                && stops.All(stop => Vector2.Distance(at, stop) > 66 && Vector2.Distance(crown, stop) > 62)
                && road.All(step => Vector2.Distance(at, step) > 34 && Vector2.Distance(crown, step) > 30);
            if (isFree) planted.Add(new(at.X, at.Y, Reach: 42, jitter.OneOf(plants), jitter.Between(0.4f, 0.54f)));
        });
        return planted;
    }

    static void Stand(Pen pen, Landmark thing) => pen.At(thing.X, thing.Y, scale: thing.Scale, paint: place =>
    {
        place.Fill(Oval(4, 1, thing.Reach, thing.Reach * 0.2f), Shade.WithAlpha(0.18f));
        thing.Paint(place);
    });
}
