namespace Skarrow.Game;

/// <summary>Builds the boss and its speech bubble, which slide in over the sky so that they cover no level.</summary>
public static class BossDialogueRig
{
    const float SlideSeconds = 0.4f;

    /// <summary>How far to the right the panel is out of any window.</summary>
    const float Away = 1500;

    public static BossDialogue Build(Canvas canvas)
    {
        var holder = canvas.Box("Dialogue holder", new(Anchor.TopRight, 0, 0, 0));
        var panel = holder.Box("Dialogue", new(0, 0, 0)).Hidden();
        var window = panel.Panel("Card", new(-162, -172, 290, 316), Palette.Violet).Cover("Window", margin: 22);
        window.Add(new Mask());
        window.Radiance(new(0, 0, 480), Palette.Gem.Lighter());
        var figure = window.Figure("Boss", new(-4, -62, 280), facesLeft: true);

        var bubble = panel.Plate("Bubble", new(-745, -102, 860, 128), Plates.Bubble(860, 128, tailOnRight: true));
        var line = bubble.Box("Line", new(0, -12, 816, 92)).PaperText(Spot.Whole, "", 32, align: TextAlign.Left);
        line.FromTop = true;
        var speaker = bubble.Chip(new(Anchor.TopLeft, 150, 4, 250, 48), "", Palette.Red);

        var slide = holder.Add(new ClipPlayer(
            new(UIStoryManager.DialogueIn, SlideSeconds, Pose),
            new(UIStoryManager.DialogueOut, SlideSeconds, progress => Pose(1 - progress))));
        return new(slide, figure, speaker, line);

        void Pose(float arrived) => (panel.LocalPosition, panel.Active) = (new(Away * (1 - Ease.OutQuad(arrived)), 0), arrived > 0);
    }
}
