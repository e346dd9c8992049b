namespace Skarrow.Game;

/// <summary>Keeps a badge level, however the weapon that wears it is turned.</summary>
public sealed class Upright : Behaviour
{
    protected override void OnLateFrame() => Node.Rotation = 0;
}
