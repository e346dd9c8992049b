/*
 * Builds a button whose face is a video screen, then the player that draws on that screen, then
 * the MoreGame that picks a clip for the player and opens the store page on a click.
 */
namespace Skarrow.Game;

public static class MoreGameTile
{
    public const string Name = "More game";

    /// <summary>The cross-promotion tile, best about 200 by 150. It hides itself unless the remote switch is on.</summary>
    public static MoreGame Build(Widget parent, Spot spot)
    {
        var button = parent.PlateButton(Name, spot, Plates.Button(spot.Width, spot.Height, Palette.Violet), null);
        var tile = button.Widget;
        // Leaves a rim of the button showing: a 200 by 150 tile gets a 176 by 116 screen.
        Spot window = new(0, Plates.FaceRise(spot.Height), spot.Width - 24, spot.Height - 34);
        tile.Picture(new(0, window.Y, window.Height * 0.6f), Icons.Video);
        var screen = tile.Picture(window, null, ImageFit.Stretch);
        tile.Text(new(Anchor.Bottom, 0, -2, spot.Width, 32), "More games", TextKit.SmallSize);

        var player = tile.Add(new VideoPlayer { Screen = screen });
        var games = Device.Settings.PromotedGames;
        var moreGame = tile.Add(new MoreGame
        {
            packageName = [.. games.Select(game => game.PackageName)],
            path = [.. games.Select(game => game.Clip)],
            videoPLayer = player,
        });
        // Set last because the click needs the finished MoreGame, which in turn needs the button's
        // widget.
        button.OnClick = () =>
        {
            SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);
            moreGame.OnClickBt();
        };
        return moreGame;
    }
}
