namespace Skarrow.Game;

// The rewards that stars earn.
public sealed partial class UIStoryManager
{
    public enum TypeReward { Coin, Gem, Wepon, Character, Wing }

    /// <param name="index">The amount of coins or gems, or the item's place in its catalogue.</param>
    /// <param name="target">The stars at which it is due.</param>
    public sealed record RewardStoryMode(TypeReward type, int index, int target);

    public required RewardTrack Track { get; init; }
    public required RewardPopup popupReward { get; init; }

    static IReadOnlyList<RewardStoryMode> listDataRewards => RewardCatalogue.All;

    /// <summary>The record moves on only when a reward is granted, so leaving with the popup open loses nothing.</summary>
    static RewardStoryMode? DueReward =>
        listDataRewards.Skip(dataStory.curIndexReward).FirstOrDefault(reward => reward.target <= dataStory.progressReward);

    public void ClosePopupReward()
    {
        if (!popupReward.Window.IsOpen || DueReward is not { } reward) return;
        Click(TypeSoundClick.Button);
        Grant(reward);
        dataStory.curIndexReward++;
        Manager.Instance.SaveData();
        Manager.Instance.SaveDataStory();
        popupReward.Window.Close();
        After(2 * AnimationPopup.UsualTime, OfferDueReward);
    }

    void OfferDueReward()
    {
        Track.Show(dataStory.progressReward, claimed: dataStory.curIndexReward);
        if (DueReward is not { } reward) return;
        popupReward.Present(reward);
        SoundManager.Instance.PlaySoundEffect(Sounds.Reward);
    }

    static void Grant(RewardStoryMode reward)
    {
        var record = Manager.database;
        switch (reward.type)
        {
            case TypeReward.Coin: record.Coin += reward.index; break;
            case TypeReward.Gem: record.Gem += reward.index; break;
            case TypeReward.Wepon: record.weapons[reward.index].isUnlock = true; break;
            case TypeReward.Character: Manager.Instance.GetCharacterByIndex(reward.index).isUnlock = true; break;
            case TypeReward.Wing: record.wings[reward.index].isUnlock = true; break;
        }
    }
}
