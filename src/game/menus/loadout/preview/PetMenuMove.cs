namespace Skarrow.Game;

/// <summary>Lets a pet in the menus wander to and fro about its parent.</summary>
public sealed class PetMenuMove : Behaviour
{
    /// <summary>How much smaller it looks for each unit that it is further away.</summary>
    const float ShrinkWithDepth = 0.2f;

    Vector3 posEnd;

    public float timeMove { get; init; } = 4;

    /// <summary>The length of one unit of its wandering, in its parent's units.</summary>
    public float Unit { get; init; } = 1;

    protected override void OnStart() => Wander();

    void Wander()
    {
        var dice = Dice.Looks;
        posEnd = new(
            posEnd.X > 0 ? dice.Real(-1.5f, -1) : dice.Real(1, 2),
            dice.Real(-2, 2),
            posEnd.Z > 0 ? dice.Real(-0.5f, 0) : dice.Real(0, 0.5f));
        Node.TweenScale(1 - ShrinkWithDepth * posEnd.Z, timeMove).Eased(Ease.InOutSine);
        Node.TweenLocalPosition(new Vector2(posEnd.X, posEnd.Y) * Unit, timeMove).Eased(Ease.InOutSine).Then(Wander);
    }
}
