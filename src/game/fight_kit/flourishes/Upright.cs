namespace Skarrow.Game;

/// <summary>Keeps a picture the right way up however its parent is turned.</summary>
public sealed class Upright : Behaviour
{
    protected override void OnLateFrame() => Node.Rotation = 0;
}
