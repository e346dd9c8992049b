/*
 * Compares the duellists' horizontal positions each frame and hands one left-or-right choice per
 * side to Face, which flips the head sprite and mirrors the pet's object to match.
 */
namespace Skarrow.Game;

/// <summary>Turns the duellists' heads and pets towards each other; player 1's follow the stick while it is pushed.</summary>
public sealed class HeadDirection : Behaviour
{
    static readonly Vector2 FacingRight = new(0.8f, 0.8f), FacingLeft = new(-0.8f, 0.8f);

    public required Node posPlayer { get; init; }
    public required Node posEnemy { get; init; }
    public required SpriteRenderer headPlayer { get; init; }
    public required SpriteRenderer headEnemy { get; init; }
    public required Node dirPet1 { get; init; }
    public required Node dirPet2 { get; init; }
    public required Stick? joystick { get; init; }

    protected override void OnFrame()
    {
        float gap = posPlayer.Position.X - posEnemy.Position.X, push = joystick?.Direction.X ?? 0;
        // Without a push, or without a joystick, the gap decides: a player at 3 and an enemy at 1
        // give a gap of 2, so the player looks left and the enemy right.
        Face(headPlayer, dirPet1, left: push == 0 ? gap >= 0 : push < 0);
        if (Manager.Instance.gameMode != GameMode.Survival) Face(headEnemy, dirPet2, left: gap <= 0);
    }

    static void Face(SpriteRenderer head, Node pet, bool left)
    {
        head.FlipX = left;
        pet.LocalScale = left ? FacingLeft : FacingRight;
    }
}
