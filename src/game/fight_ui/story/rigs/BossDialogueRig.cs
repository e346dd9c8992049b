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
        panel.Radiance(new(-165, -200, 520), Palette.Red.WithAlpha(0.8f));
        panel.Plate("Pedestal", new(-165, -345, 0), TerrainArt.Pedestal).LocalScale = new(0.62f);
        var figure = panel.Figure("Boss", new(-175, -222, 246), facesLeft: true);
        figure.Wing = WingArt.All[0];

        var bubble = panel.Plate("Bubble", new(-725, -112, 880, 140), Plates.Bubble(880, 140, tailOnRight: true));
        var line = bubble.Box("Line", new(0, -10, 820, 100)).PaperText(Spot.Whole, "", 33, align: TextAlign.Left);
        line.FromTop = true;
        var speaker = bubble.Chip(new(Anchor.TopLeft, 150, 4, 250, 48), "", Palette.Red);

        var slide = holder.Add(new ClipPlayer(
            new(UIStoryManager.DialogueIn, SlideSeconds, Pose),
            new(UIStoryManager.DialogueOut, SlideSeconds, progress => Pose(1 - progress))));
        return new(slide, figure, speaker, line);

        void Pose(float arrived) => (panel.LocalPosition, panel.Active) = (new(Away * (1 - Ease.OutQuad(arrived)), 0), arrived > 0);
    }
}
