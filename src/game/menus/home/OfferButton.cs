namespace Skarrow.Game;

/// <summary>A button that moves while it has something to give, and is still and grey while it has not.</summary>
public sealed record OfferButton(Button Button, Idling Motion)
{
    public void Offer(bool ready) => Button.Interactable = Motion.Enabled = ready;
}
