/*
 * Attacks with a thrown or hooked weapon through real key presses and checks where its pieces go
 * and when they are back. Every test calls Fire first, which starts the practice on the shared
 * driver, and then steps that driver until the weapon reports the awaited state.
 */
namespace Skarrow.Tests;

public sealed class ReturningWeaponTests : IDisposable
{
    const int AnchorWinch = 2, SwallowWings = 34, Skillet = 39;

    readonly GameDriver game = GameDriver.Returning();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(SwallowWings, Key.Right)]
    [InlineData(SwallowWings, Key.Down)]
    [InlineData(Skillet, Key.Up)]
    public void A_boomerang_stays_away_for_twenty_steps_and_then_comes_back_to_the_hand(int row, Key aim)
    {
        Fire(row, aim);
        var pieces = Sparring.Left.Node.All<Boomerang>();
        game.Frames(17);
        // Distinct folds the flags into one list, so this demands at least one piece and none of
        // them held.
        Assert.Equal([false], pieces.Select(piece => piece.IsHeld).Distinct());

        game.Until(() => pieces.All(piece => piece.IsHeld), mostSeconds: 3);
        Assert.All(pieces, piece => Assert.InRange(Vector2.Distance(piece.Node.Position, piece.bras.Position), 0, 2.5));
    }

    [Fact]
    public void The_hook_draws_its_owner_to_where_it_has_anchored_and_lets_go_there()
    {
        var hook = Fire(AnchorWinch, Key.Right).Require<grappin>();
        game.Until(() => hook.IsAnchored, mostSeconds: 1);
        var chest = Sparring.Left.Parts.Chest;
        float start = chest.Position.X;

        game.Until(() => hook.isGrab, mostSeconds: 1.5f);
        // Measured from the anchoring on, so only the pull counts, and a positive distance means
        // rightward.
        Assert.InRange(chest.Position.X - start, 5, 17);
    }

    [Fact]
    public void The_hook_holds_in_a_side_wall()
    {
        var hook = Fire(AnchorWinch, Key.Left).Require<grappin>();
        Sparring.Left.Node.Position += new Vector2(-8, 6);
        game.Until(() => hook.IsAnchored, mostSeconds: 1);
        Assert.InRange(hook.Node.Position.X - Duel.ArenaOrigin.X, -Duel.HalfWidth, 1 - Duel.HalfWidth);
    }

    [Fact]
    public void A_hook_that_meets_nothing_it_can_hold_comes_home_and_the_button_does_nothing_meanwhile()
    {
        var hook = Fire(AnchorWinch, Key.Up).Require<grappin>();
        // This second attack comes while the hook is out, and SpecialAttacks must still read 1
        // below.
        hook.DoAttack();
        game.Until(() => hook.isGrab || hook.IsAnchored, mostSeconds: 1.2f);
        Assert.Equal((true, 1), (hook.isGrab, hook.SpecialAttacks));
    }

    /// <summary>
    /// The aim is held through the press, so the attack goes that way.
    /// </summary>
    Node Fire(int row, Key aim)
    {
        Sparring.StartPractice(game, row);
        game.Hold(aim);
        game.Frames(8);
        game.Press(Key.A);
        game.Release(aim);
        return weaponChoose.Instance.currentWeapon!;
    }
}
