namespace Skarrow.Platform;

/// <summary>Nothing below its widget is seen or pressed outside the widget's rectangle.</summary>
public sealed class Mask : Behaviour, IStyler
{
    public void Style(ref Surface surface)
    {
        var half = ((Widget)Node).Size / 2;
        Vector2 a = Vector2.Transform(-half, surface.Transform), b = Vector2.Transform(half, surface.Transform);
        surface.Clip = surface.Clip.Intersect(Rect.Between(Vector2.Min(a, b), Vector2.Max(a, b)));
    }
}
