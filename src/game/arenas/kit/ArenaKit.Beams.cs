/*
 * Builds the electric hazards out of nodes, colliders and small behaviours, once, while the arena
 * is set up. In the laser and the fence the dangerous part is a child that starts inactive, while
 * the parent stays active and carries what must go on meanwhile, such as the thread, the sparks or
 * the timer. Showing the child therefore brings its collider, picture and sound together. The wisp
 * differs: its stings are active from the start, and only its discharge is hidden.
 */
namespace Skarrow.Game;

// Lasers and electricity.
public sealed partial record ArenaKit
{
    /// <summary>A beam between two emitters, which is on as the countdown begins. A faint thread shows its path while it is off.</summary>
    public void Laser(float x1, float y1, float x2, float y2, float on, float off)
    {
        // Both ends go through At before they are subtracted, so length and angle belong to the
        // beam as placed. The node is then turned, and all its parts can lie along local x: a run
        // of 30 puts the ends at 0 and 30 and the collider's middle at 15.
        var run = At(x2, y2) - At(x1, y1);
        var laser = Piece("laser", x1, y1, Layers.Zone);
        laser.LocalRotation = run.Angle();
        List<Vector2> ends = [Vector2.Zero, new(run.Length(), 0)];
        laser.Add(new Line { Points = ends, Width = 0.1f, Color = Palette.Lethal.WithAlpha(0.55f) });

        var beam = laser.Child("beam", active: false);
        beam.Add(new BoxCollider { Size = new(run.Length(), 0.4f), Offset = ends[1] / 2, IsTrigger = true });
        beam.Add(new SoundOnShow { Sound = Sounds.Beam });
        var laze = Lethal(beam, Sounds.Zap).Add(new Line { Points = ends, Width = 1.2f, Texture = PropArt.LaserBeam(4) });
        laser.Add(new LazeController { laze = laze, timeActive = on, timeHide = off });
        foreach (var end in ends)
        {
            laser.Picture(PropArt.LaserEmitter, end, order: 1).FlipX = end.X > 0;
            // The spark hangs on the laser, not on the beam, so hiding the beam would not hide it.
            // CopieSprite makes it follow the beam's line frame by frame.
            laser.Picture(HitEffects.Spark, end, order: 2, scale: 0.7f).Node.Add(new CopieSprite { SpriteCopie = laze });
        }
    }

    /// <summary>A ball of static. Whoever touches it cannot bend for a moment.</summary>
    public Node Wisp(float x, float y)
    {
        var wisp = Piece("wisp", x, y);
        wisp.Picture(HitEffects.SoftGlow, scale: 5, color: Palette.Cyan);
        // The second arc turns against the others so that they cross: index 0 gets 0.5, index 1
        // gets -0.7, and an index 2 would get 1.1.
        foreach (var (index, arc) in PropArt.Arcs.Index())
            Spinning(wisp.Picture(arc, scale: 0.42f).Node, index == 1 ? -0.7f : 0.5f + index * 0.3f);
        wisp.Picture(HitEffects.SoftGlow, scale: 2.4f);
        wisp.Effect("sparks", Looks.Sparkles(new(2, 2), Palette.Cyan)).Rate = 14;
        // Both stings share this one burst. It hides itself after a second, which leaves it ready
        // to be shown again.
        var discharge = wisp.Effect("discharge", Burst(HitEffects.Twinkle, Palette.Cyan, Palette.White, onShow: true), active: false).Node;
        discharge.Add(new AutoDestroy { time = 1 });

        // A binder stings only the other side, so the wisp has one for each.
        foreach (int layer in (int[])[Layers.BlueWeapon, Layers.RedWeapon])
        {
            var sting = wisp.Child("sting");
            sting.Layer = layer;
            sting.Add(new CircleCollider { Radius = 1.1f, IsTrigger = true, IgnoredLayers = ~Layers.Bodies });
            sting.Add(new disemblr { EffetLier = discharge });
        }

        return wisp;
    }

    /// <summary>A coil on the ground and another hung above it. Every <paramref name="period"/> an arc stands between them.</summary>
    public void Fence(float x, float height, float period)
    {
        const float BallHeight = 3.4f, ArcLength = 8, LiveSeconds = 4;
        // The node sits at half height, so the coils lie at plus and minus height / 2 and the
        // upper one is turned over.
        var fence = Piece("electric fence", x, height / 2, Layers.Zone, Depth.Decor + 15);
        foreach (int end in (int[])[-1, 1])
        {
            fence.Picture(PropArt.Coil, new(0, end * height / 2)).Node.LocalRotation = end > 0 ? 180 : 0;
            fence.Effect("sparks", Looks.Sparkles(Vector2.One, Palette.Cyan), new(0, end * (height / 2 - BallHeight))).Rate = 12;
        }

        var current = fence.Child("current", active: false);
        current.Add(new BoxCollider { Size = new(0.8f, height), IsTrigger = true, IgnoredLayers = ~Layers.Bodies });
        current.Add(new electricity { Flash = Debris(HitEffects.Twinkle, Palette.Cyan, Sounds.Vanish) });
        current.Add(new SoundOnShow { Sound = Sounds.EnergyBlade });
        current.Add(new AutoDestroy { time = LiveSeconds });
        // The timer is on the fence because the current is inactive between arcs. The first arc
        // comes after one full period and lasts LiveSeconds, so a period of 10 leaves 6 seconds of
        // quiet.
        fence.Add(new Recurring { First = period, Period = period, Deed = () => current.Active = true });

        // The arc is turned upright, so its x scale stretches it along the gap between the two
        // balls. For a height of 20 the gap is 20 - 6.8 = 13.2, and the scale 13.2 / 8 = 1.65.
        var arc = current.Picture(PropArt.Arcs[0], order: Depth.Effects);
        (arc.Node.LocalRotation, arc.Node.LocalScale) = (90, new((height - 2 * BallHeight) / ArcLength, 1.6f));
        // The remainder keeps the index inside the list even if the phase reaches 1.
        Looping(arc.Node, 0.24f, phase => arc.Sprite = PropArt.Arcs[(int)(phase * PropArt.Arcs.Count) % PropArt.Arcs.Count]);
    }
}
