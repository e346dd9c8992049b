/*
 * Puts the story map together on one canvas and hands its parts to a single UIStoryManager. The
 * backdrop comes first and the strip of pages next, so the buttons, dialogue, reward track and
 * popups that follow lie over the map and stay put while the strip moves. The world list and the
 * hand come from the same strip, the hand after the pages so that it lies over them.
 */
namespace Skarrow.Game;

/// <summary>Assembles the story map.</summary>
public static class StoryScene
{
    public static void Build(Node root)
    {
        var canvas = new Canvas("Story canvas", root);
        canvas.Backdrop("Beyond the pages", Palette.Deep);
        var strip = canvas.Box("Pages", new(0, 0, 0));
        var worlds = StoryPageRig.Build(strip);
        var hand = StoryPageRig.Hand(strip);

        canvas.BackButton("Close story", () => Map.ButtonCloseStoryMode());
        var previous = canvas.RoundButton("Previous world", new(Anchor.Left, 62, 60, 84), Icons.ArrowLeft, () => Map.ButtonTurnPage(-1));
        var next = canvas.RoundButton("Next world", new(Anchor.Right, -62, 60, 84), Icons.ArrowRight, () => Map.ButtonTurnPage(1));
        var fight = canvas.TextButton(
            "Fight", new(Anchor.Bottom, 735, 88, 400, 136), "Fight", Palette.Orange, () => Map.ButtonStartStoryMode(), Icons.Swords);

        // The initializers run from top to bottom and add to the canvas as they go, so reordering
        // them changes what covers what: the popups come after the dialogue and the track to lie
        // over both.
        root.Child("UIStoryManager").Add(new UIStoryManager
        {
            contentMap = strip,
            listDataEnemies = worlds,
            handFocus = hand,
            PreviousArrow = previous.Widget,
            NextArrow = next.Widget,
            buttonFight = fight.Widget.Hidden(),
            ChosenLevel = fight.Widget.Chip(new(Anchor.Top, 0, 8, 190, 42), ""),
            Dialogue = BossDialogueRig.Build(canvas),
            Track = RewardTrackRig.Build(canvas),
            popUpComingSoon = ComingSoon(canvas),
            popupReward = RewardTrackRig.Popup(canvas),
        });
        FadeRig.Build(root);
        CurtainRig.Build(root);
    }

    /// <summary>
    /// Looked up at each click rather than stored, because the buttons are wired before the manager
    /// is created.
    /// </summary>
    static UIStoryManager Map => UIStoryManager.Instance;

    static Popup ComingSoon(Canvas canvas)
    {
        var popup = canvas.Popup("Coming soon", 860, 520, "Coming Soon!");
        popup.Content.Picture(new(-250, 30, 230), Icons.StoryMap);
        popup.Content.PaperText(new(125, 30, 480, 220),
            "The road ends here for now. Win your levels again for their missing stars.", 40);
        popup.Content.TextButton("Close coming soon", new(0, -160, 280, 92), "OK", Palette.Green, () => Map.CloseComingSoon());
        return popup;
    }
}
