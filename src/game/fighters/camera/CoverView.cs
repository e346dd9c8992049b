namespace Skarrow.Game;

/// <summary>Sizes a picture under the camera to just cover the view, whatever the window's shape.</summary>
public sealed class CoverView : Behaviour
{
    public required SpriteRenderer Picture { get; init; }

    protected override void OnStart() => OnLateFrame();

    protected override void OnLateFrame()
    {
        if (Picture.Sprite is not { } sprite || Camera.Main is not { } camera) return;
        var ratio = camera.View / sprite.Bounds.Size;
        Picture.Size = sprite.Bounds.Size * Math.Max(ratio.X, ratio.Y) / Picture.Node.LocalScale;
    }
}
