namespace Skarrow.Game;

/// <summary>Lets a picture fly back to its place after the piece it shows has been put there at once.</summary>
public sealed class Glide : Behaviour
{
    /// <summary>The share of the way that is left after a second.</summary>
    const float LeftAfterASecond = 1e-9f;

    Vector2 home, away;

    public void From(Vector2 point) => away = point - Node.Parent!.WorldPose.PointOut(home);

    protected override void OnCreate() => home = Node.LocalPosition;

    protected override void OnLateFrame()
    {
        away *= MathF.Pow(LeftAfterASecond, Time.Delta);
        Node.Position = Node.Parent!.WorldPose.PointOut(home) + away;
    }
}
