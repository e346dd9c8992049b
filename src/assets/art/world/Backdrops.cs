namespace Skarrow.Assets;

/// <summary>Whole opaque scenes, centred on their pivots: 720 art pixels tall and wide enough for a 21:9 window.</summary>
public static class Backdrops
{
    public static readonly Rect Frame = new(-Landscape.Edge, -Landscape.Bottom / 2, 2 * Landscape.Edge, Landscape.Bottom);

    /// <summary>By <see cref="Theme"/>. They look best with the arena's floor about three quarters of the way down.</summary>
    public static readonly IReadOnlyList<Sprite> Fight =
    [
        Scene("dusk crags", CragScene.PaintDusk),
        Scene("frost pass", FrostScene.Paint),
        Scene("dune gate", DuneScene.Paint),
        Scene("glow marsh", MarshScene.Paint),
        Scene("cog works", WorksScene.Paint),
    ];

    /// <summary>A bright day, with the sun 200 left of the middle to stand the hero against.</summary>
    public static readonly Sprite Home = Scene("home", CragScene.PaintDay);

    /// <summary>A violet night for screens full of panels, with the moon 390 left of the middle.</summary>
    public static readonly Sprite Night = Scene("night", CragScene.PaintNight);

    static Sprite Scene(string name, Action<Pen> painter) =>
        Art.Sprite("backdrop " + name, pen => pen.At(0, Frame.Y, painter), density: 1.25f, Frame);
}
