namespace Skarrow.Game;

/// <summary>The question that a contact judge asks after many rounds. It stops the clock, so that no new round sweeps it away.</summary>
public static class OlderRatePrompt
{
    public static void Show()
    {
        var canvas = new Canvas("Older rate canvas", Scene.Root, FadeRig.Order - 1);
        var popup = canvas.Popup("Older rate prompt", 820, 520, "Having fun?");
        popup.Content.Picture(new(-260, 44, 170), Icons.ThumbsUp);
        popup.Content.PaperText(new(100, 44, 500, 190), "That was a lot of rounds! Would you like to rate the game?", 46);
        Spot half = new(0, -150, 320, 96);
        popup.Content.TextButton("Rate no", half.InRow(0, 2, 30), "No, thanks", Palette.Violet, () => Answer(false));
        popup.Content.TextButton("Rate yes", half.InRow(1, 2, 30), "Rate it", Palette.Green, () => Answer(true), Icons.StarOn);
        popup.OpenAtOnce();
        Time.Scale = 0;

        void Answer(bool isYes)
        {
            SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);
            canvas.Destroy();
            Time.Scale = 1;
            Scene.First<GameBegin>()?.OnClickRate(isYes);
        }
    }
}
