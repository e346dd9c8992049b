using static Skarrow.Driver.Survivor;

namespace Skarrow.Tests;

/// <summary>Our broad phase only saves work: the motion is the physics library's, to the bit.</summary>
public class BroadPhaseTests
{
    /// <summary>A look is as long as the player takes to look again while fighting on.</summary>
    const int Looks = 40;

    [Theory]
    [InlineData("a crowd of thirty about an unarmed player", 14, -1, false)]
    [InlineData("a player who shoots into a wave", 6, 20, false)]
    [InlineData("a player who swings into a wave beside a second player", 9, 18, true)]
    public void The_same_seeded_fight_moves_alike_under_the_library_s_broad_phase_and_ours(
        string fight, int round, int weapon, bool twoPlayers)
    {
        var ours = Hashes(round, weapon, twoPlayers, libraryBroadPhase: false);
        var library = Hashes(round, weapon, twoPlayers, libraryBroadPhase: true);
        Assert.True(ours.Distinct().Count() == Looks, $"The bodies of {fight} stood still.");
        Assert.Equal(library, ours);
    }

    /// <summary>After each look, the hash of where every body is and how it moves.</summary>
    static List<ulong> Hashes(int round, int weapon, bool twoPlayers, bool libraryBroadPhase)
    {
        var setup = new Setup { Seed = 7, Options = options => options with { LibraryBroadPhase = libraryBroadPhase } };
        using var game = GameDriver.Returning(setup);
        Assert.Equal(libraryBroadPhase, game.App.LibraryBroadPhase);
        game.StartSurvival(round, Math.Max(weapon, 0), twoPlayers, secondWeapon: 0);
        if (weapon < 0) Sparring.Disarm(Sparring.Left);
        Assert.InRange(Run.listAiCurrentRound.Count, weapon < 0 ? 30 : 5, 100);

        List<ulong> hashes = [];
        for (int look = 0; look < Looks; look++)
        {
            Run.hpPlayer.Hp = 1;
            game.FightOn();
            hashes.Add(StateHash());
        }

        return hashes;
    }

    static ulong StateHash()
    {
        ulong hash = 14695981039346656037;
        foreach (var body in Scene.All<Body>())
        {
            ReadOnlySpan<float> state = [body.Position.X, body.Position.Y, body.Rotation, body.Velocity.X, body.Velocity.Y, body.AngularVelocity];
            foreach (float value in state) hash = (hash ^ (uint)BitConverter.SingleToInt32Bits(value)) * 1099511628211;
        }

        return hash;
    }
}
