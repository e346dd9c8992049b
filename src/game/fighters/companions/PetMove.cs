namespace Skarrow.Game;

/// <summary>A saved pet number is the type plus one.</summary>
public enum TypePet { Drone3, Drone4, Ulong, Puer, Chyaotze, Karon }

/// <summary>A pet in a fight: it follows its holder, and roams about once it has caught up. It touches nothing itself.</summary>
public sealed partial class PetMove : Behaviour
{
    const float speedMove = 2, speedMoveFree = 1;
    const float RoamsWithin = 2, FollowsBeyond = 3, Arrived = 0.5f;

    /// <summary>It has caught up with its holder.</summary>
    bool checkMoveFree;

    /// <summary>It is heading for <see cref="posEnd"/>.</summary>
    bool moveFree;

    Vector2 posEnd;

    /// <summary>The holder.</summary>
    public required Node posTarget { get; init; }

    protected override void OnFrame()
    {
        var gap = posTarget.Position - Node.Position;
        if (!checkMoveFree) Node.Position += gap * speedMove * Time.Delta;
        if (gap.Length() < RoamsWithin) Roam();
        else if (gap.Length() > FollowsBeyond) checkMoveFree = moveFree = false;
    }

    void Roam()
    {
        checkMoveFree = true;
        if (!moveFree)
        {
            int otherSide = Node.Position.X <= posTarget.Position.X ? 1 : -1;
            (posEnd, moveFree) = (posTarget.Position + new Vector2(otherSide * Dice.Rules.Real(2, 3), Dice.Rules.Real(0, 3)), true);
        }
        else if (Vector2.Distance(Node.Position, posEnd) < Arrived)
        {
            moveFree = false;
        }

        Node.Position += (posEnd - Node.Position) * speedMoveFree * Time.Delta;
    }
}
