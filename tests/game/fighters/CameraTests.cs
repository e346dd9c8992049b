using static Skarrow.Driver.Survivor;

namespace Skarrow.Tests;

public class CameraTests
{
    /// <summary>In survival the run ends at once when the revival is declined.</summary>
    [Fact]
    public void The_closing_zoom_of_a_survival_run_hides_the_bars_over_heads_and_the_pickups()
    {
        using var game = GameDriver.Returning();
        game.StartSurvival(twoPlayers: true);

        // A pickup that has been taken comes back 30 s later.
        Run.ReloadItem(TypeItem.Shield);
        List<Node> pieces = [Run.itemHeal, Run.itemShield, .. Bars()];
        Run.hpPlayer.Hp = 0;
        game.Frames();
        Assert.True(Drawn(Run.hpPlayer.Node) && Drawn(Run.itemHeal));
        game.Press(Key.Escape);
        ZoomHides(game, pieces);
    }

    /// <summary>A duel ends 2 s after its deciding round.</summary>
    [Fact]
    public void The_closing_zoom_of_a_duel_hides_the_bars_over_heads_and_the_pickups()
    {
        using var game = GameDriver.Returning();
        game.StartFight(GameMode.TwoPlayer, map: 23);
        for (int round = 0; round < Manager.RoundsToWin; round++)
        {
            game.UntilPlaying();
            game.Seconds(3);
            game.EndRound(player1Wins: true);
        }

        var charm = Scene.Find("grow pick-up")!;
        List<Node> pieces = [charm, .. Bars()];
        game.Seconds(1.9f);
        Assert.True(Drawn(charm));
        ZoomHides(game, pieces);
    }

    /// <summary>The camera closes on the winner as the end popup opens, and then none of the pieces is drawn.</summary>
    static void ZoomHides(GameDriver game, List<Node> pieces)
    {
        var camera = UIGamePlayManager.Instance.mainCam;
        game.Until(() => game.IsShown("End popup"));
        Assert.Equal(camera.zoomOthor, camera.cam.Size);
        game.Seconds(30);
        Assert.DoesNotContain(pieces, Drawn);
    }

    /// <summary>The bars over the heads, and those that survival hides.</summary>
    static IEnumerable<Node> Bars() => Scene.All<barre>(includeHidden: true).Select(bar => bar.Node.Parent!);

    static bool Drawn(Node node) => node.IsLive && node.All<Renderer>().Any(look => look.IsLive && look.Color.A > 0);
}
