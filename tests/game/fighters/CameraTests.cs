using static Skarrow.Driver.Survivor;

namespace Skarrow.Tests;

public class CameraTests
{
    /// <summary>In survival the run ends at once when the revival is declined; a duel ends 2 s after its deciding round.</summary>
    [Theory]
    [InlineData(GameMode.Survival)]
    [InlineData(GameMode.TwoPlayer)]
    public void The_closing_zoom_hides_the_bars_over_heads_and_the_pickups(GameMode mode)
    {
        using var game = GameDriver.Returning();
        List<Node> pieces;
        if (mode == GameMode.Survival)
        {
            game.StartSurvival(twoPlayers: true);

            // A pickup that has been taken comes back 30 s later.
            Run.ReloadItem(TypeItem.Shield);
            pieces = [Run.itemHeal, Run.itemShield, .. Bars()];
            Run.hpPlayer.Hp = 0;
            game.Frames();
            Assert.True(Drawn(Run.hpPlayer.Node) && Drawn(Run.itemHeal));
            game.Press(Key.Escape);
        }
        else
        {
            game.StartFight(mode, map: 23);
            for (int round = 0; round < Manager.RoundsToWin; round++)
            {
                game.UntilPlaying();
                game.Seconds(3);
                game.EndRound(player1Wins: true);
            }

            var charm = Scene.Find("grow pick-up")!;
            pieces = [charm, .. Bars()];
            game.Seconds(1.9f);
            Assert.True(Drawn(charm));
        }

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
