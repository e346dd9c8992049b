namespace Skarrow.Assets;

/// <summary>The sprites of every hero and survival enemy, looked up by the fighter's id.</summary>
public static partial class HeroArt
{
    /// <summary>Follows the id in the name of a hero's greyed portrait.</summary>
    public const string Beaten = "_disable";

    /// <summary>A portrait's frame is a square of twice this about its pivot, and its paint stays inside this circle.</summary>
    public const float PortraitRadius = 50;

    const float Density = 3;

    static readonly Dictionary<string, Costume> Costumes = Wardrobe.All.ToDictionary(costume => costume.Id);

    /// <summary>Seven sprites a fighter: its id with "_head", "_body1", "_body2", "_hand1", "_hand2", "_foot1" or "_foot2".</summary>
    public static readonly SpriteAtlas Atlas = new(Costumes.Values.SelectMany(Parts));

    /// <summary>Head and shoulders, named by id; in grey, by id and <see cref="Beaten"/>.</summary>
    public static readonly SpriteAtlas Portraits = new(Costumes.Values.SelectMany(PortraitsOf));

    /// <summary>Aurelia's tresses. They go behind her head, and share its pivot.</summary>
    public static readonly Sprite ExtraHair = Art.Sprite("extra hair", new AureliaCostume().Hair, Density);

    public static IEnumerable<string> Ids => Costumes.Keys;

    /// <summary>A whole fighter in one still picture. All share one frame, pivoted at the waist, 83 above the soles.</summary>
    public static Sprite Standing(string id) =>
        Art.Sprite(id + " standing", Costumes[id].Standing, Density, new Rect(-76, -152, 152, 240));

    static IEnumerable<Sprite> Parts(Costume costume)
    {
        Sprite Part(string suffix, Action<Pen> painter) => Art.Sprite(costume.Id + suffix, painter, Density);
        return
        [
            Part("_head", costume.Head), Part("_body1", costume.Torso), Part("_body2", costume.Hips),
            Part("_hand1", costume.UpperArm), Part("_hand2", costume.Forearm), Part("_foot1", costume.Thigh), Part("_foot2", costume.Shin),
        ];
    }

    static Sprite[] PortraitsOf(Costume costume)
    {
        var frame = Rect.Around(Vector2.Zero, new(2 * PortraitRadius + 2));
        var portrait = Art.Unshared(costume.Id, pen => costume.Portrait(pen, PortraitRadius), Density, frame);
        return [portrait, new(costume.Id + Beaten, () => frame, portrait.Greyed.Paint)];
    }
}
