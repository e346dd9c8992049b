namespace Skarrow.Game;

/// <summary>The padlock on a locked accessory.</summary>
public sealed class Verrou : PointerTarget
{
    public required bool isLeft { get; init; }

    protected override void OnPress(Vector2 point) => MenuClick.instance?.UnlockSkinFace(isLeft);
}
