/*
 * Fills the modes box that Build hands over: the logo on top, the wide story banner below it, and
 * a row of three tiles at the bottom. The clicks lead to the menu or to UICharacterManager, which
 * is looked up when the click comes. Story progress is read once, while the banner is built.
 */
using static Skarrow.Game.MenuClicks;

namespace Skarrow.Game;

// The logo and the four ways to play.
public static partial class HomeRig
{
    static readonly Color Purple = "#9A55E8";

    static void BuildModes(Widget modes)
    {
        var logo = modes.Plate("Logo", new(0, 300, 800, 320), Logo.Sprite);
        logo.Bob(height: 5, seconds: 4);
        BuildStory(modes);

        // The spot of the whole row's pattern; InRow derives each tile's place from it by index,
        // out of three.
        Spot tile = new(0, -262, 254, 248);
        var quick = modes.TileButton("Quick Play", tile.InRow(0, 3, 21), "Quick Play", Palette.Green, Icons.Swords,
            Calls(menu => menu.ButtonQuickPlayMode()));
        var survival = modes.TileButton("Survival", tile.InRow(1, 3, 21), "Survival", Purple, Icons.SkullFlame,
            () => UICharacterManager.Instance.ButtonOpenSurvivalMode());
        var two = modes.TileButton("2 Players", tile.InRow(2, 3, 21), "2 Players", Palette.Blue, null,
            () => UICharacterManager.Instance.ButtonOpen2Player());
        modes.OneTextSize(quick.Caption, survival.Caption, two.Caption);
        // This tile was given no icon, so its picture is put together here from two heads, the
        // second mirrored by a negative width scale.
        var duel = two.Widget;
        duel.Picture(new(-56, 40, 124), HeadOf("char_tazzleman")).Node.LocalRotation = 6;
        duel.Picture(new(56, 40, 124), HeadOf("char_venom")).Node.LocalScale = new(-1, 1);
        duel.Text(new(0, -20, 90, 44), "VS", 38, Palette.Yellow);
    }

    /// <summary>
    /// The head follows the name that Permitted returns, which need not be the one asked for; the
    /// result may be null.
    /// </summary>
    static Sprite? HeadOf(string hero) => HeroArt.Atlas[Manager.Instance.Permitted(hero) + "_head"];

    static void BuildStory(Widget modes)
    {
        var story = modes.PlateButton("Story", new(0, -9, 804, 200), Plates.Banner(804, 200, Palette.Orange),
            Calls(menu => menu.ButtonShowStoryMode())).Widget;
        story.Text(new(-150, 28, 400, 110), "Story", 88, align: TextAlign.Left);
        story.Picture(new(236, 8, 250, 170), Icons.StoryMap);

        var manager = Manager.Instance;
        // The index counts from 0 and the label from 1. With 3 maps of 10 enemies, index 5 shows
        // "Stage 6" and fills 6 / 30 = 0.2 of the bar; without the cast to float the division
        // would drop the fraction.
        int reached = manager.GetIndexStoryMode() + 1, stages = manager.setting.totalWorldMapStory * manager.setting.totalEnemyStory;
        story.ProgressBar(new(-220, -46, 260, 28)).Fill = (float)reached / stages;
        story.Text(new(14, -46, 170, 36), $"Stage {reached}", TextKit.SmallSize, align: TextAlign.Left);
    }
}
