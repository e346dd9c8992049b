/*
 * Draws the signs for buttons and cells. Sign turns one path into a cream solid; a sign of several
 * parts is still one path, since the shape helpers return path text that can be joined with +.
 * Signs with more colours or layers bring their own painter to Icon or Picture, where later calls
 * cover earlier ones, so StrikeOut has to come last.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// The plain signs that go on buttons and cells.
public static partial class Icons
{
    /// <summary>
    /// Points left. ArrowRight negates its x values, and ArrowUp swaps x and y. The jump button in
    /// the two-hand picture uses it too.
    /// </summary>
    const string Arrow = "M-17 0L0 -16V-7H16V7H0V16Z";
    /// <summary>
    /// Shared by MusicOn and MusicOff, so that both show the same note.
    /// </summary>
    const string Note = "M-9 -13L15 -18V8A6.5 5.5 0 1 1 10.5 2.8V-9L-4.5 -6V13A6.5 5.5 0 1 1 -9 7.8Z";

    public static readonly Sprite ArrowLeft = Sign("left", Arrow);
    public static readonly Sprite ArrowRight = Sign("right", "M17 0L0 -16V-7H-16V7H0V16Z");
    public static readonly Sprite ArrowUp = Sign("up", "M0 -17L16 0H7V16H-7V0H-16Z");
    public static readonly Sprite ArrowDown = Sign("down", "M0 17L16 0H7V-16H-7V0H-16Z");
    public static readonly Sprite Play = Sign("play", "M-11 -17L17 0L-11 17Z");
    public static readonly Sprite Pause = Sign("pause", Box(-15, -16, 10.5f, 32, 2) + Box(4.5f, -16, 10.5f, 32, 2));
    public static readonly Sprite Home = Sign("home", "M0 -18L20 1H14V17H5V5H-5V17H-14V1H-20Z");
    public static readonly Sprite Plus = Sign("plus", "M-5 -16H5V-5H16V5H5V16H-5V5H-16V-5H-5Z");
    public static readonly Sprite Cross = Sign("cross", "M-9 -16L0 -7L9 -16L16 -9L7 0L16 9L9 16L0 7L-9 16L-16 9L-7 0L-16 -9Z");
    public static readonly Sprite Jump = Sign("jump", "M0 -21L19 -1H8V10H-8V-1H-19Z" + Box(-8, 16, 16, 4, 2));
    public static readonly Sprite MusicOn = Sign("music on", Note);
    public static readonly Sprite User = Sign("user", "M-16 18Q-16 2 0 2Q16 2 16 18Z" + Circle(0, -10, 9));
    /// <summary>
    /// The outer arc, of radius 17.5, runs clockwise to the arrowhead and the inner one, of 9.5,
    /// runs back, for a band 8 thick.
    /// </summary>
    public static readonly Sprite Replay = Sign("replay", "M17 4A17.5 17.5 0 1 1 10 -14.5L15 -19L17 -2L0 -4L4.5 -8.5A9.5 9.5 0 1 0 9.2 3Z");

    public static readonly Sprite MusicOff = Icon("music off", pen =>
    {
        pen.Solid(Note, "#B8B0D0", depth: 2);
        StrikeOut(pen);
    });

    public static readonly Sprite NoNetwork = Picture("no network", pen =>
    {
        pen.Cord("M-19 -7Q0 -23 19 -7M-11 3Q0 -7 11 3", Steel, 5, 2);
        pen.Solid(Circle(0, 12, 4.5f), Steel, depth: 1.5f, ink: 2);
        StrikeOut(pen);
    });

    public static readonly Sprite Tick = Icon("tick", pen =>
    {
        pen.Solid(Circle(0, 0, 17), Green, depth: 3, ink: 3);
        pen.Line("M-8 0l6 6l11 -12", White, 5.2f);
    });

    /// <summary>The mark of something waiting to be collected.</summary>
    public static readonly Sprite Badge = Icon("badge", pen =>
    {
        pen.Solid(Circle(0, 0, 17), Red, depth: 3, ink: 3.4f);
        // The dot is a stroke just 0.1 long, so its size comes from the width of 5.4.
        pen.Line("M0 -9V1M0 9v0.1", White, 5.4f);
    });

    public static readonly Sprite Lock = Icon("lock", pen =>
    {
        // The shackle's feet end at y -2 and the body starts at -4, so painting the body second
        // hides them.
        pen.Cord("M-8 -2V-9a8 8 0 0 1 16 0V-2", Steel, 4);
        pen.Solid(Box(-14, -4, 28, 22, 4), Gold, depth: 2.5f);
        pen.Line("M0 4v6", Ink, 4.6f);
    });

    public static readonly Sprite Video = Icon("video", pen =>
    {
        pen.Solid(Box(-18, -14, 36, 28, 6), Cream, depth: 2);
        pen.Fill("M-5 -8L9 0L-5 8Z", Ink);
    });

    public static readonly Sprite Gear = Icon("gear", pen =>
    {
        (float Radius, float Angle)[] tooth = [(15, -15), (20, -9), (20, 9), (15, 15)];
        // Eight teeth of four corners give 32 points, in order round the rim as the outline needs.
        // A tooth covers 30 of its 45 degrees: the first ends at 15, the next starts at 30.
        var rim = from i in Enumerable.Range(0, 8) from corner in tooth select Geometry.Direction(i * 45 + corner.Angle) * corner.Radius;
        pen.Solid(Polygon(rim), Steel, depth: 2);
        pen.Fill(Circle(0, 0, 6.4f), Ink);
    });

    public static readonly Sprite Clock = Icon("clock", pen =>
    {
        pen.Solid(Circle(0, 0, 17), Gold, depth: 2);
        pen.Outlined(Circle(0, 0, 12), White, 1.2f);
        pen.Line("M0 -8V0L6 4", Ink, 2.6f);
    });

    /// <summary>An empty choice: no wing, no pet.</summary>
    public static readonly Sprite None = Icon("none", pen => pen.Cord(Circle(0, 0, 15) + "M-10 -10L10 10", Cream, 4.5f));

    static void StrikeOut(Pen pen) => pen.Cord("M-16 -16L16 16", Red, 4.5f, 2);

    static Sprite Sign(string name, string shape) => Icon(name, pen => pen.Solid(shape, Cream, depth: 2));
}
