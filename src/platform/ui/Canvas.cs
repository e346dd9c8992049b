namespace Skarrow.Platform;

/// <summary>
/// The root of an interface, drawn over the world. It covers the screen and is never smaller than 1920 by 1080 units:
/// a wider window adds width, a narrower one height. Canvases with a higher order are in front.
/// </summary>
public sealed class Canvas : Widget
{
    static readonly Vector2 Reference = new(1920, 1080);
    static readonly RunLocal<List<Canvas>?> made = new();

    /// <param name="parent">An object at the world's origin, usually the scene's root.</param>
    public Canvas(string name, Node parent, int order = 0) : base(name, parent, active: true)
    {
        Order = order;
        var canvases = BackToFront();
        canvases.Insert(canvases.FindLastIndex(canvas => canvas.Order <= order) + 1, this);
    }

    public static float PixelsPerUnit => Math.Min(App.Current.ScreenSize.X / Reference.X, App.Current.ScreenSize.Y / Reference.Y);

    public override Vector2 Size => App.Current.ScreenSize / PixelsPerUnit;

    internal static Matrix3x2 ToScreen => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, 0, App.Current.ScreenSize.Y);

    private protected override Vector2 Origin => Size / 2;

    public static Vector2 PixelOf(Vector2 canvasPoint) => Vector2.Transform(canvasPoint, ToScreen);

    public static Vector2 PointOf(Vector2 pixel) => new Vector2(pixel.X, App.Current.ScreenSize.Y - pixel.Y) / PixelsPerUnit;

    internal static List<Canvas> BackToFront()
    {
        var canvases = made.Value ??= [];
        canvases.RemoveAll(static canvas => canvas.IsDestroyed);
        return canvases;
    }
}
