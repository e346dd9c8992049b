namespace Skarrow.Game;

/// <summary>Drifts its object leftwards for ever, on its local x. To cross a wider sky, scale its parent.</summary>
public sealed class CloudMove : Behaviour
{
    /// <summary>How far to either side of its parent a cloud goes: in world units, and in canvas units.</summary>
    public const float WorldReach = 7, CanvasReach = 1000;

    const float FirstDriftSeconds = 10;
    const int LeastPassSeconds = 25, MostPassSeconds = 29;

    /// <summary>The cloud is on a canvas.</summary>
    public bool isUI { get; init; }

    /// <summary>Extra seconds for the first drift, which starts from wherever the cloud was built.</summary>
    public float timeFirst { get; init; }

    float Reach => isUI ? CanvasReach : WorldReach;

    protected override void OnStart() => Drift(timeFirst + FirstDriftSeconds);

    void Drift(float seconds) => Node.TweenLocalX(-Reach, seconds).Eased(Ease.Linear).Then(() =>
    {
        Node.LocalPosition = Node.LocalPosition with { X = Reach };
        Drift(Dice.Looks.Int(LeastPassSeconds, MostPassSeconds + 1));
    });
}
