namespace Skarrow.Game;

/// <summary>Puts its object back where it was shown whenever it is hidden.</summary>
public sealed class DistanceCorrection : Behaviour
{
    Vector2 InitPosition;
    float InitRotation;

    protected override void OnEnable() => (InitPosition, InitRotation) = (Node.Position, Node.Rotation);

    protected override void OnDisable() => Node.Place(InitPosition, InitRotation);
}
