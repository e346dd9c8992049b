/*
 * Offers the hero for thirty spins and hands it over. The spin count that DrawSymbols raises and a
 * claimed flag are kept in preferences, and CheckReward30 derives the button and the bar from
 * those two, so it has to run after either changes.
 */
namespace Skarrow.Game;

// The hero who is given for thirty spins of any kind.
public sealed partial class SlotMachine
{
    public const int SpinsForHero = 30;

    public static readonly Prize Reward30 = Prize.Hero("char_naruto");

    public required Button btnReward30 { get; init; }
    public required Image barReward30 { get; init; }
    public required PrizePopup popupReward30 { get; init; }

    public void GetReward30()
    {
        SoundManager.Instance.PlaySoundClickButton(TypeSoundClick.Button);
        Reward30.Grant(menu);
        Prefs.SetInt(GameParameter.Reward30SlotMachine, 1);
        CheckReward30();
        popupReward30.Show(Reward30, "New hero!", celebrates: true);
    }

    public void CloseReward30() => popupReward30.Close(menu);

    void CheckReward30()
    {
        int spins = Prefs.GetInt(GameParameter.CountSlotMachine);
        bool claimed = Prefs.GetInt(GameParameter.Reward30SlotMachine) != 0, earned = spins >= SpinsForHero;
        btnReward30.Node.Require<Idling>().Enabled = btnReward30.Interactable = earned && !claimed;
        btnReward30.Caption.Text = claimed ? "CLAIMED" : earned ? $"{SpinsForHero}/{SpinsForHero} CLAIM" : $"{spins}/{SpinsForHero} SPIN";
        // The cast avoids integer division, which would leave the bar at 0 until the thirtieth
        // spin; 12 spins give 0.4.
        barReward30.Fill = (float)spins / SpinsForHero;
    }
}
