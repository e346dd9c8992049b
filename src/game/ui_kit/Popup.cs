namespace Skarrow.Game;

/// <summary>The standard popup. Its own object is the dimmed backdrop; what it says is built in <see cref="Content"/>.</summary>
public sealed class Popup : Behaviour
{
    /// <summary>
    /// The framed sheet, which is the part that swells and shrinks. Keep 70 units clear under its top edge for the ribbon.
    /// </summary>
    public required Widget Content { get; init; }

    public required Label Title { get; init; }
    public required Button? CloseButton { get; init; }

    /// <summary>Lies over the sheet while it closes, so that a double click presses nothing twice.</summary>
    public required Widget Guard { get; init; }

    /// <summary>Shown and not closing.</summary>
    public bool IsOpen => Node.Active && !Guard.Active;

    public void Open() => Open(AnimationPopup.UsualTime);

    public void Open(float seconds)
    {
        OpenAtOnce();
        AnimationPopup.Instance.ShowPopup(Content, TypePopup.Scale, seconds);
    }

    /// <summary>Without the animation, which would not move while game time stands still.</summary>
    public void OpenAtOnce()
    {
        Node.StopTweens();
        Guard.Active = false;
        AnimationPopup.ShowAtOnce(Content);
        Node.Active = true;
    }

    public void Close() => Close(AnimationPopup.UsualTime);

    /// <param name="hideAfter">The seconds for which the backdrop stays.</param>
    public void Close(float hideAfter)
    {
        if (!IsOpen) return;
        Guard.Active = true;
        AnimationPopup.Instance.HidePopup(Content, TypePopup.Scale, AnimationPopup.UsualTime);
        Node.TweenValue(0, 1, hideAfter, static _ => { }).Then(() => Node.Active = false);
    }

    protected override void OnDisable() => Guard.Active = false;
}
