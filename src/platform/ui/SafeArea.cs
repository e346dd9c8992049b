/*
 * Ties its widget's anchor to the app's safe area, or to the whole screen if there is none. It
 * looks on creation and in each frame, but acts only when the area has changed and is not empty.
 */
namespace Skarrow.Platform;

/// <summary>Keeps a full-screen widget, and so everything in it, clear of the screen's notches and bars.</summary>
public sealed class SafeArea : Behaviour
{
    Rect LastSafeArea;

    Widget Panel => (Widget)Node;

    protected override void OnCreate() => Refresh();

    protected internal override void OnFrame() => Refresh();

    void Refresh()
    {
        var area = GetSafeArea();
        if (area != LastSafeArea && area.Width * area.Height > 0) ApplySafeArea(area);
    }

    static Rect GetSafeArea() => App.Current.SafeArea ?? Rect.Between(Vector2.Zero, App.Current.ScreenSize);

    void ApplySafeArea(Rect r)
    {
        var screen = App.Current.ScreenSize;
        LastSafeArea = r;
        // Pixels become shares of the screen: 96 to 1824 of 1920 gives 0.05 to 0.95.
        Panel.Anchor = new(r.Min / screen, r.Max / screen);
        Log.Info($"New safe area applied to {Node.Name}: x={r.X}, y={r.Y}, w={r.Width}, h={r.Height} "
            + $"on full extents w={screen.X}, h={screen.Y}");
    }
}
