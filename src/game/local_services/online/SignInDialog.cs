/*
 * Open covers the suspended game with a takeover, builds the sheet on it and returns at once; the
 * answer comes through a callback. Both ways out go through Takeover.Close, which acts once, so
 * either onName or onCancel runs, not both.
 */
namespace Skarrow.Game;

/// <summary>Asks for the name of a new profile.</summary>
public static class SignInDialog
{
    public const string Name = "Sign-in dialog", Field = "Sign-in name", Confirm = "Sign-in confirm", Cancel = "Sign-in cancel";

    const int LongestName = 16;

    internal static void Open(Overlay overlay, Action<string> onName, Action onCancel)
    {
        var takeover = overlay.TakeOver(Name, Palette.Ink.WithAlpha(0.6f));
        var sheet = takeover.Widget.Panel("Sheet", new(0, 0, 900, 560), Palette.Paper);
        sheet.Ribbon(new(Anchor.Top, 0, -4, 520, 84), "Sign in", Palette.Blue);
        // One action serves the close button and the Escape key.
        sheet.CloseButton(Cancel, takeover.OnEscape = () => takeover.Close(onCancel));
        sheet.Avatar(new(-300, 70, 170), Palette.Wood);
        sheet.PaperText(new(100, 128, 560, 60), "What shall we call you?", 46, align: TextAlign.Left);
        sheet.PaperText(new(0, -72, 780, 76), "It shows in the rankings. No account is needed.", 30, Palette.Wood.Darker());

        // Assigned first because Submit, which reads the field, is passed to the call that creates
        // it.
        TextInput field = null!;
        field = sheet.TextField(Field, new(100, 36, 560, 88), "Type a name", LongestName, Submit);
        var confirm = sheet.TextButton(Confirm, new(0, -176, 360, 100), "Sign in", Palette.Green, Submit, Icons.User);
        takeover.EachFrame = () => confirm.Interactable = Typed() != "";

        string Typed() => ScoreProtocol.CutName(field.Text);

        void Submit()
        {
            // The text field calls this too, without regard to the button's state, so an empty
            // name has to be turned away here.
            if (Typed() is { Length: > 0 } name) takeover.Close(() => onName(name));
        }
    }
}
