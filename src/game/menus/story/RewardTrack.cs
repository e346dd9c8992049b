namespace Skarrow.Game;

/// <summary>One reward on the track.</summary>
public sealed record RewardMark(Widget Pending, Widget Claimed, Widget Highlight);

/// <summary>A stretch of the track, whose bar runs between two star totals.</summary>
public sealed record RewardPage(Widget Root, Slider slider, int From);

/// <summary>The bar of stars under the map, which shows four rewards at a time.</summary>
public sealed record RewardTrack(Label Stars, RewardPage reward1, RewardPage reward2, IReadOnlyList<RewardMark> listUIReward)
{
    public const int FirstPageRewards = 4;

    public void Show(int stars, int claimed)
    {
        Stars.Text = $"{stars}";
        (reward1.Root.Active, reward2.Root.Active) = (claimed < FirstPageRewards, claimed >= FirstPageRewards);
        foreach (var page in new[] { reward1, reward2 }) page.slider.Value = stars - page.From;
        foreach (var (index, mark) in listUIReward.Index())
        {
            mark.Claimed.Active = index < claimed;
            mark.Pending.Active = mark.Highlight.Active = index >= claimed;
        }
    }
}
