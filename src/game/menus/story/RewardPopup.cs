/*
 * Fills the popup for a story reward that has come due and opens it. Nothing is granted here:
 * ClosePopupReward in UIStoryManager does that when the player dismisses the popup.
 */
using static Skarrow.Game.UIStoryManager;

namespace Skarrow.Game;

/// <summary>Presents a reward of the story: a hero as a figure, and anything else as a picture.</summary>
public sealed record RewardPopup(Popup Window, Image Picture, Figure Hero, Label Name, Label Reason)
{
    public static Sprite? PictureOf(RewardStoryMode reward) => reward.type switch
    {
        TypeReward.Coin => Icons.CoinPiles[^1],
        TypeReward.Gem => Icons.GemPile,
        TypeReward.Wepon => Manager.Instance.GetAvatarWeapon(reward.index),
        TypeReward.Character => Manager.Instance.GetAvatarSprite(HeroCatalogue.All[reward.index].Id),
        _ => Manager.Instance.GetAvatarWing(reward.index),
    };

    public void Present(RewardStoryMode reward)
    {
        // Both nodes are set on each call, because the popup is reused and may still show the
        // other kind from the reward before.
        bool isHero = reward.type == TypeReward.Character;
        (Picture.Node.Active, Hero.Node.Active) = (!isHero, isHero);
        if (isHero) Hero.Skin = "Char/" + HeroCatalogue.All[reward.index].Id;
        else Picture.Sprite = PictureOf(reward);

        Name.Text = NameOf(reward);
        Reason.Text = $"For winning {reward.target} stars";
        Window.Open();
    }

    /// <summary>
    /// The type decides how index is read: 500 gives "500 coins" for coins, but picks a catalogue
    /// entry for a weapon.
    /// </summary>
    static string NameOf(RewardStoryMode reward) => reward.type switch
    {
        TypeReward.Coin => $"{reward.index} coins",
        TypeReward.Gem => $"{reward.index} gems",
        TypeReward.Wepon => WeaponCatalogue.All[reward.index].Name,
        TypeReward.Character => HeroCatalogue.All[reward.index].Name,
        _ => WingCatalogue.All[reward.index].Name,
    };
}
