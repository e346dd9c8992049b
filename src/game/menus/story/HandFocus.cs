namespace Skarrow.Game;

/// <summary>Marks the chosen level: a hand points at it from below, and a pin hangs above it.</summary>
public sealed record HandFocus(Widget Root, Widget Pin, Image PinPicture)
{
    /// <summary>The hand's height from the button's middle, and the pin's from the hand.</summary>
    static readonly (float Hand, float Pin) OnLevel = (-97.3f, 226.3f), OnBoss = (-126.1f, 376.7f);

    public void PointAt(Widget button, bool isBoss, Sprite? opponent)
    {
        var (hand, pin) = isBoss ? OnBoss : OnLevel;
        button.BringToFront();
        Root.MoveToBackOf(button);
        (Root.LocalPosition, Pin.LocalPosition) = (new(0, hand), new(0, pin));

        // A boss's face is on its button already.
        PinPicture.Sprite = isBoss ? Icons.Skull : opponent;
        Root.Active = true;
    }
}
