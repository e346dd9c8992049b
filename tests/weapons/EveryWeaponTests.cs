/*
 * Runs each row of the weapon catalogue through two fights, so a weapon added there is tested
 * without a change here. The first test compares the fighter's state before and after overlapping
 * attacks by the player; the second lets the computer attack until it has done enough damage.
 */
namespace Skarrow.Tests;

public class EveryWeaponTests
{
    public static TheoryData<int> Rows => [.. Enumerable.Range(0, WeaponCatalogue.All.Count)];

    /// <summary>The second attack comes in the middle of the first, as it can after a pause.</summary>
    [Theory, MemberData(nameof(Rows))]
    public void Fires_and_returns_to_rest_even_when_fired_again_in_mid_attack(int row)
    {
        using var game = GameDriver.Returning();
        Sparring.StartPractice(game, row);
        var (fighter, steering) = (Sparring.Left, Sparring.Left.Steering);
        Sparring.Right.Node.Active = false;
        var atRest = RestingState(fighter);

        game.Hold(Key.Right);
        game.Frames(15);
        // Earlier sounds are dropped, so what is heard at the end comes from the attacks.
        game.Speakers.Forget();
        game.Press(Key.A);
        Assert.True(Sparring.SpecialAttacksOf(fighter) > 0);
        game.Frames(20);
        // Called directly, past the key handling, so the second attack starts 20 frames after the
        // first whatever the input would allow.
        steering.scriptWeapon!.DoAttack();
        steering.scriptWeapon2?.DoAttack();
        game.Frames(40);
        game.Release(Key.Right);
        game.Seconds(25);

        Assert.NotEmpty(game.Speakers.Heard);
        Assert.Equal(atRest, RestingState(fighter));
        Assert.Equal(GameState.Playing, Manager.Instance.gameState);
        // RestingState records no positions, so a hand left far from the head needs its own check.
        Assert.InRange(Vector2.Distance(fighter.Parts.Head.Position, fighter.Parts.Hand.Position), 0, 4);
    }

    [Theory, MemberData(nameof(Rows))]
    public void In_the_computers_hands_on_the_right_it_fires_and_hurts(int row)
    {
        using var game = GameDriver.Returning();
        game.StartFight(GameMode.TwoPlayer, rightWeapon: row, map: GameBegin.TutorialMap);
        Sparring.Disarm(Sparring.Left);
        Sparring.Right.Steering.HandToComputer(level: 9);
        float lost = 0;
        // Each check adds the health lost since the last one and refills the bar to 1, so small
        // hits add up: health of 0.9 and then 0.85 makes 0.1 and then 0.25, which passes 0.2.
        game.Until(() =>
        {
            (lost, Sparring.Left.Health.Hp) = (lost + 1 - Sparring.Left.Health.Hp, 1);
            return lost > 0.2f && Sparring.SpecialAttacksOf(Sparring.Right) > 0;
        }, mostSeconds: 90);
    }

    /// <summary>Everything of a fighter that an attack may change and must put back: what is out, its layer, size and freedom.</summary>
    static string[] RestingState(Fighter fighter) =>
    [
        .. from node in fighter.Node.Tree().Concat(fighter.Gear.Tree())
           where node.All<Collider>().Any(collider => collider.Node == node && collider.IsLive)
           select $"{node.Name} layer {node.Layer} scale {node.LocalScale:0.00} alpha {node.Tint.A} frozen {node.Body?.Frozen}",
    ];
}
