/*
 * Runs the weapons of the catalogue, one by one, through the same three situations: practice, a
 * fight against the computer, and survival alone and with an ally. No weapon has expectations of
 * its own here; the tests ask only that it attacks, does harm and leaves its owner as before.
 * RestingState, Describe and Solids turn a fighter into lines of text that can be compared before
 * and after an attack, and FightUntilAKill serves both halves of the survival test.
 */
namespace Skarrow.Tests;

public class EveryWeaponTests
{
    /// <summary>By then every weapon is ready, even one with a gauge.</summary>
    const float WarmUpSeconds = 3;

    /// <summary>
    /// Rows are positions in the catalogue, so a weapon added there is tested without a change
    /// here.
    /// </summary>
    public static TheoryData<int> Rows => [.. Enumerable.Range(0, WeaponCatalogue.All.Count)];

    /// <summary>The second attack comes in the middle of the first, as it can after a pause.</summary>
    [Theory, MemberData(nameof(Rows))]
    public void Fires_and_returns_to_rest_even_when_fired_again_in_mid_attack(int row)
    {
        using var game = GameDriver.Returning();
        Sparring.StartPractice(game, row);
        var (fighter, steering) = (Sparring.Left, Sparring.Left.Steering);
        // With no opponent in the way, only the attack itself can change the fighter.
        Sparring.Right.Node.Active = false;
        var atRest = RestingState(fighter);

        game.Hold(Key.Right);
        game.Frames(15);
        // Sounds from the run-up are dropped, so that what is heard later comes from the attacks.
        game.Speakers.Forget();
        game.Press(Key.A);
        Assert.True(Sparring.SpecialAttacksOf(fighter) > 0);
        game.Frames(20);
        // Calls the weapons directly, 20 frames after the key started the first attack. The second
        // hand may be empty.
        steering.scriptWeapon!.DoAttack();
        steering.scriptWeapon2?.DoAttack();
        game.Frames(40);
        game.Release(Key.Right);
        game.Seconds(25);

        Assert.NotEmpty(game.Speakers.Heard);
        Assert.Equal(atRest, RestingState(fighter));
        Assert.Equal(GameState.Playing, Manager.Instance.gameState);
        // Head and hand must still be close together, as an attack may throw the body about but
        // not leave it stretched.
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
        // Each look adds the health lost since the last one and then restores it to 1, so the
        // target outlives a long fight. At 0.93 the look adds 0.07, and the wait ends once more
        // than 0.2 has gone and a special attack was made.
        game.Until(() =>
        {
            (lost, Sparring.Left.Health.Hp) = (lost + 1 - Sparring.Left.Health.Hp, 1);
            return lost > 0.2f && Sparring.SpecialAttacksOf(Sparring.Right) > 0;
        }, mostSeconds: 90);
    }

    [Theory, MemberData(nameof(Rows))]
    public void In_survival_it_fires_and_kills_alone_and_in_player_2s_hands_where_it_spares_the_ally(int row)
    {
        using var game = GameDriver.Returning();
        game.StartSurvival(weapon: row);
        Sparring.Left.Health.Wards = 1;
        // The enemies are taken away while the weapon warms up, and the round is reset before the
        // fight proper.
        Survivor.Run.RemoveAllListCurrentAI();
        game.Seconds(WarmUpSeconds);
        Survivor.Run.ResetRound();
        game.Press(Key.A);
        FightUntilAKill(game, Sparring.Left);

        game.StartSurvival(twoPlayers: true, secondWeapon: row);
        var (ally, second, enemies) = (Sparring.Left, Sparring.Right, Survivor.Run.listAiCurrentRound);
        Sparring.Disarm(ally);
        // With the enemies switched off, only the two players are left for the weapon to hit, and
        // both must still have full health below.
        enemies.ForEach(enemy => enemy.Node.Active = false);
        game.Seconds(WarmUpSeconds);
        game.HoldFor(Key.Left, 8);
        game.Seconds(2);
        Assert.True(Sparring.SpecialAttacksOf(second) > 0);
        Assert.Equal((1, 1), (ally.Health.Hp, second.Health.Hp));

        ally.Health.Wards = second.Health.Wards = 1;
        Survivor.Run.CreateAI();
        FightUntilAKill(game, second);
    }

    static void FightUntilAKill(GameDriver game, Fighter human)
    {
        // Stops at the first success and gives up after 100 stretches of fighting, so a weapon
        // that cannot kill fails instead of hanging.
        for (int look = 0; look < 100 && !Done(); look++) game.FightOn(human.PlayerOneOrTwo);
        Assert.True(Done());

        bool Done() => Survivor.Run.hpPlayer.TimeRecord > 0 && Sparring.SpecialAttacksOf(human) > 0;
    }

    /// <summary>Everything of a fighter that an attack may change and must put back: what is out, its layer, size and freedom.</summary>
    static string[] RestingState(Fighter fighter) =>
        [.. Solids(fighter).Select(node => $"{Describe(node)} alpha {node.Tint.A} frozen {node.Body?.Frozen}")];

    /// <summary>
    /// Two decimals keep rounding noise out of the comparison: 1.003 and 1 both read 1.00.
    /// </summary>
    static string Describe(Node node) => $"{node.Name} layer {node.Layer} scale {node.LocalScale:0.00}";

    /// <summary>
    /// Takes only live shapes, from the body and from the gear, so an effect left behind adds a
    /// line and a weapon still hidden removes one.
    /// </summary>
    static IEnumerable<Node> Solids(Fighter fighter) =>
        fighter.Node.All<Collider>().Concat(fighter.Gear.All<Collider>()).Where(shape => shape.IsLive).Select(shape => shape.Node);
}
