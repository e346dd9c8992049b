using System.Text;

namespace Skarrow.Platform;

/// <summary>A line of text that is typed at its end. The field last shown or clicked gets the keys.</summary>
public sealed class TextInput : PointerTarget
{
    // Real seconds.
    const float BlinkPeriod = 1, RepeatDelay = 0.4f, RepeatPeriod = 0.05f;

    static readonly RunLocal<TextInput?> focused = new();

    float nextErase, editedAt;

    /// <summary>Shows the text, aligned left.</summary>
    public required Label Display { get; init; }

    /// <summary>A child of the display, anchored to its left edge.</summary>
    public required Widget Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Label? Hint { get; init; }

    public int MaxLength { get; init; } = 20;

    /// <summary>Enter was pressed.</summary>
    public Action? OnSubmit { get; set; }

    public string Text { get => Display.Text; set => Display.Text = value; }

    protected override void OnEnable() => focused.Value = this;

    protected internal override void OnPress(Vector2 point) => focused.Value = this;

    protected internal override void OnFrame()
    {
        bool hasKeys = focused.Value == this;
        if (hasKeys) Edit();
        Hint?.Enabled = Text.Length == 0;
        Caret.Active = hasKeys && (Time.RealNow - editedAt) % BlinkPeriod < BlinkPeriod / 2;
        Caret.LocalPosition = new(Display.ShownSize.X + Caret.Size.X, 0);
        if (hasKeys && Input.WentDown(Key.Enter)) OnSubmit?.Invoke();
    }

    void Edit()
    {
        string before = Text;
        foreach (var rune in Input.Typed.EnumerateRunes())
            if (!Rune.IsControl(rune) && Text.Length + rune.Utf16SequenceLength <= MaxLength) Text += rune;

        bool struck = Input.WentDown(Key.Backspace);
        if (struck || (Input.IsHeld(Key.Backspace) && Time.RealNow >= nextErase))
        {
            nextErase = Time.RealNow + (struck ? RepeatDelay : RepeatPeriod);
            Rune.DecodeLastFromUtf16(Text, out _, out int length);
            Text = Text[..^length];
        }

        if (Text != before) editedAt = Time.RealNow;
    }
}
