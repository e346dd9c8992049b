namespace Skarrow.Game;

/// <summary>Builds the privacy notice. What it says must be kept true to the services.</summary>
public static class PrivacyNoticeRig
{
    static readonly (Sprite Icon, string Heading, string Text)[] Points =
    [
        (Icons.Chest, "Kept on this computer",
            "Your progress and settings, a random device id, your profile if you sign in, and logs of how the game runs and is played. " +
            "The logs are never sent anywhere."),
        (Icons.Globe, "Sent to the score server",
            "Requests for opponents, rankings and pictures. Once you have signed in: your profile's name and random id, your results, " +
            "and your most used hero and weapon. Others on that server can see them."),
        (Icons.Shield, "Nobody else is told",
            "The score server runs inside the game unless you join another one, which then sees your network address too, " +
            "as does any site that its pictures come from. The ads are the game's own and track nothing."),
    ];

    /// <returns>A canvas over the scenes and their curtains, with the notice hidden on it.</returns>
    public static Canvas Build(Node owner)
    {
        var canvas = new Canvas("Privacy canvas", owner, CurtainRig.Order + 1);
        var sheet = canvas.Popup(GameManager.PrivacyNoticeName, 1320, 860, "Your privacy", Close, Palette.Blue).Content;
        foreach (var (row, (icon, heading, text)) in Points.Index())
        {
            float y = 250 - 200 * row;
            sheet.Picture(new(-530, y, 120), icon);
            sheet.PaperText(new(80, y + 66, 1040, 50), heading, 42, Palette.Violet, TextAlign.Left);
            sheet.PaperText(new(80, y - 22, 1040, 124), text, 32, align: TextAlign.Left);
        }

        sheet.TextButton("Close privacy notice", new(0, -335, 320, 96), "Got it", Palette.Green, Close);
        return canvas;

        // Without an animation: the tutorial's first question stops the clock behind it.
        static void Close()
        {
            SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Back);
            Scene.Find(GameManager.PrivacyNoticeName)?.Active = false;
        }
    }
}
