/*
 * Gives the menu's controls handlers that need nothing of the menu itself and go straight to
 * Match, the GameManager. They redraw nothing: MenuClick's OnLateFrame does that once
 * Match.ResetMenuScreen is set. A handler that must also show its result at once, as OnHealthClick
 * does, is more than a forwarder.
 */
namespace Skarrow.Game;

// The handlers that only pass a click on to the match settings.
public sealed partial class MenuClick
{
    /// <summary>
    /// OnFrame calls this for Escape too, unless a transition is running.
    /// </summary>
    public void OnHomeClick() => Match.OnHomeClick();
    public void OnSoundClick() => Match.OnSoundClick();
    public void OnWeaponNext() => Match.OnWeaponNext();
    public void OnWeaponPrev() => Match.OnWeaponPrev();
    public void OnWeaponNextRed() => Match.OnWeaponNextRed();
    public void OnWeaponPrevRed() => Match.OnWeaponPrevRed();
    public void OnColorNext() => Match.OnColorNext();
    public void OnColorPrev() => Match.OnColorPrev();
    public void OnColorNextRed() => Match.OnColorNextRed();
    public void OnColorPrevRed() => Match.OnColorPrevRed();
    public void OnCustomNext() => Match.OnCustomNext();
    public void OnCustomPrev() => Match.OnCustomPrev();
    public void OnCustomNextRed() => Match.OnCustomNextRed();
    public void OnCustomPrevRed() => Match.OnCustomPrevRed();
    public void OnRandomClick() => Match.OnRandomClick();
    public void OnGoClick() => Match.OnGoClick();
    public void OnMapBack() => Match.OnMapBack();
    public void OnMapNext() => Match.OnMapNext();
    public void OnHandClick() => Match.OnHandClick();
    /// <summary>
    /// The one handler here whose name differs from that of the method it calls.
    /// </summary>
    public void OnChangeDifficulty() => Match.OnDifficultyClick();
}
