namespace Skarrow.Platform;

/// <summary>The view of the world, centred on its object. A scene without one shows only its canvases.</summary>
public sealed class Camera : Behaviour
{
    static readonly RunLocal<Camera?> main = new();

    public static Camera? Main => main.Value is { IsLive: true } camera ? camera : null;

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    /// <summary>A screen narrower than this (width over height) shows more above and below, not less at the sides.</summary>
    public float NarrowestView { get; init; }

    /// <summary>The width and height of the view, in world units.</summary>
    public Vector2 View => App.Current.ScreenSize / PixelsPerUnit;

    internal Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Node.Position)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(App.Current.ScreenSize / 2);

    float PixelsPerUnit => Math.Min(App.Current.ScreenSize.Y, App.Current.ScreenSize.X / NarrowestView) / (2 * Size);

    public Vector2 ToScreen(Vector2 worldPoint) => Vector2.Transform(worldPoint, WorldToScreen);

    public Vector2 ToWorld(Vector2 pixel) => Node.Position + (pixel - App.Current.ScreenSize / 2) * new Vector2(1, -1) / PixelsPerUnit;

    protected override void OnEnable() => main.Value = this;
}
