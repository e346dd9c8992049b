namespace Skarrow.Game;

/// <summary>Presents one prize. It only shows: whoever opens it has granted the prize already.</summary>
public sealed class PrizePopup : Behaviour
{
    const float PopSeconds = 0.45f;

    public required Popup Popup { get; init; }
    public required Image Picture { get; init; }
    public required Label Caption { get; init; }
    public required IReadOnlyList<Particles> Confetti { get; init; }

    /// <summary>The prize on show, until the popup begins to close.</summary>
    public Prize? Shown { get; private set; }

    public void Show(Prize prize, string title, bool celebrates)
    {
        Node.BringToFront();
        if (!Popup.IsOpen) Popup.Open();
        (Shown, Popup.Title.Text, Picture.Sprite, Caption.Text) = (prize, title, prize.Picture, prize.Caption);
        Picture.FlipX = prize.Kind == PrizeKind.Hero;
        Picture.Node.StopTweens();
        Picture.Node.LocalScale = Vector2.Zero;
        Picture.Node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        if (!celebrates) return;
        foreach (var cannon in Confetti) cannon.Play();
    }

    /// <summary>Coins and gems fly to their counter as it closes.</summary>
    public void Close(UIMenuManager menu)
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Back);
        Popup.Close();
        Shown?.FlyIn(menu);
        Shown = null;
    }
}
