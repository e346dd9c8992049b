using static Skarrow.Driver.Survivor;

namespace Skarrow.Tests;

/// <summary>
/// What a body part does when it is touched, whoever it belongs to: it slips out of a tangle, and a blade upsets both fighters.
/// </summary>
public class BodyContactTests
{
    public enum Owner { PlayerOne, PlayerTwo, SurvivalPartner, SurvivalEnemy }

    /// <summary>
    /// A part that meets bodies four steps running becomes intangible to fighters, for as long as its count of 20 a touch takes
    /// to run out one a step, and then takes its own layer again; three touches leave it as it was.
    /// </summary>
    [Theory]
    [InlineData(Owner.PlayerOne)]
    [InlineData(Owner.PlayerTwo)]
    [InlineData(Owner.SurvivalPartner)]
    [InlineData(Owner.SurvivalEnemy)]
    public void A_part_caught_in_a_tangle_slips_out_of_it_for_a_while(Owner owner)
    {
        using var game = GameDriver.Returning();
        var (part, other) = Start(game, owner);
        int layer = part.Node.Layer;
        var shape = part.Node.Require<Collider>();
        foreach (int touches in (int[])[3, 4])
        {
            for (int touch = 0; touch < touches; touch++)
            {
                Physics.ReportCollision(shape, other, part.Position);
                game.Frames();
            }

            var layers = game.Watch(100, () => part.Node.Layer);
            Assert.Equal(touches == 3 ? 0 : 76, layers.Count(on => on == Layers.Intangible), tolerance: 1);
            Assert.Equal(layer, layers[^1]);
        }
    }

    /// <summary>
    /// A weapon touching a duellist's part throws both duellists off balance; one touching a survival enemy upsets no human.
    /// </summary>
    [Fact]
    public void A_blade_s_touch_unbalances_both_duellists_but_no_survivor()
    {
        using var game = GameDriver.Returning();
        game.StartFight(GameMode.TwoPlayer, map: GameBegin.TutorialMap);
        game.UntilPlaying();
        var blade = Sparring.Left.Node.All<Collider>().Concat(Sparring.Left.Gear.All<Collider>())
            .First(shape => shape.Node.Tag == Tags.Weapon);
        Physics.ReportCollision(blade, Sparring.Right.Parts.Head.Node.Require<Collider>(), Sparring.Right.Parts.Head.Position);
        game.Frames();
        Assert.All((Fighter[])[Sparring.Left, Sparring.Right], duellist => Assert.InRange(Stun(duellist), 100, 101));

        game.StartSurvival(twoPlayers: true);
        Run.RemoveAllListCurrentAI();
        Strike(Run.listAiCurrentRound[0]);
        game.Frames();
        Assert.All(Run.Humans, human => Assert.InRange(Stun(human), 0, 1));

        static float Stun(Fighter fighter) => fighter.Parts.Chest.Node.Require<Equilibre>().stun;
    }

    /// <summary>The part to tangle, in a game that has just begun, and a body of the other side for it to meet.</summary>
    static (Body Part, Collider Other) Start(GameDriver game, Owner owner)
    {
        if (owner is Owner.PlayerOne or Owner.PlayerTwo)
        {
            game.StartFight(GameMode.TwoPlayer, map: GameBegin.TutorialMap);
            game.UntilPlaying();
            var (own, opposite) = owner == Owner.PlayerOne ? (Sparring.Left, Sparring.Right) : (Sparring.Right, Sparring.Left);
            return (own.Parts.Chest, opposite.Parts.Chest.Node.Require<Collider>());
        }

        game.StartSurvival(twoPlayers: true);
        Run.RemoveAllListCurrentAI();
        var enemy = Run.listAiCurrentRound[0].Parts;
        return owner == Owner.SurvivalPartner
            ? (Run.Humans[1].Parts.Chest, enemy.Chest.Node.Require<Collider>())
            : (enemy.Chest, Run.Humans[1].Parts.Chest.Node.Require<Collider>());
    }
}
