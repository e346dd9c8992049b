namespace Skarrow.Game;

/// <summary>Knows which screen or popup is in front, for the back key to act on.</summary>
public sealed class BackkeyManager : Singleton<BackkeyManager>
{
    public CurrentPopup currentPopup { get; private set; } = CurrentPopup.Menu;

    /// <summary>A button of the end-of-match popup has been pressed, so the way out is already chosen.</summary>
    public bool isClickButtonEndGame { get; set; }

    public void ChangeCurrentPopup(CurrentPopup popup) => currentPopup = popup;

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
