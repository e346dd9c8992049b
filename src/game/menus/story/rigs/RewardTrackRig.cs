/*
 * Lays out the star bar with its reward marks and, separately, the popup that presents one reward,
 * and returns the parts that change with progress. Build cuts the reward catalogue into two pages,
 * each with its own slider, and both pages append to one shared list of marks, so that list keeps
 * catalogue order only because the first page is built before the last. The star count starts at
 * "0" and the popup's picture and texts start empty, for the holder of the returned objects to
 * fill.
 */
using static Skarrow.Game.UIStoryManager;

namespace Skarrow.Game;

/// <summary>Builds the reward track under the story map, and the popup that hands a reward over.</summary>
public static class RewardTrackRig
{
    const float BarWidth = 1000, MarkSize = 92;

    public static RewardTrack Build(Canvas canvas)
    {
        var panel = canvas.Panel("Reward track", new(Anchor.Bottom, -215, 76, 1440, 124));
        panel.Picture(new(Anchor.Left, 82, 4, 88), Icons.StarOn);
        var stars = panel.Box("Stars won", new(Anchor.Left, 184, 0, 112, 70)).Text(Spot.Whole, "0", 58);

        var rewards = RewardCatalogue.All;
        List<RewardMark> marks = [];
        const int Split = RewardTrack.FirstPageRewards;
        var first = Page("First rewards", from: 0, [.. rewards.Take(Split)]);
        // Starts at the target of its own first reward, which puts that mark at the left end of
        // the bar. The catalogue needs at least two rewards from the split on, with rising
        // targets: with one, the range would be 0 and the mark's place undefined.
        var last = Page("Last rewards", from: rewards[Split].target, [.. rewards.Skip(Split)]);
        return new(stars, first, last, marks);

        RewardPage Page(string name, int from, RewardStoryMode[] shown)
        {
            var page = panel.Box(name, new(96, 0, BarWidth, 0));
            float range = shown[^1].target - from;
            var slider = page.Slider(new(0, 0, BarWidth, 36), range, Palette.Gold);
            // Places count from the middle of the bar: from 0 with a last target of 40, a reward
            // at 10 stars lands at 1000 * (0.25 - 0.5) = -250. The float range keeps the division
            // from rounding down.
            marks.AddRange(shown.Select(reward => Mark(page, reward, BarWidth * ((reward.target - from) / range - 0.5f))));
            return new(page, slider, from);
        }
    }

    public static RewardPopup Popup(Canvas canvas)
    {
        var popup = canvas.Popup("Story reward", 800, 820, "Reward!", ribbon: Palette.Green);
        var sheet = popup.Content;
        sheet.Plate("Sunburst", new(0, 105, 420), Plates.Sunburst(420)).Spin(secondsPerTurn: 24);
        var picture = sheet.Picture(new(0, 105, 290), null);
        picture.Node.Pulse(swell: 0.05f, seconds: 1.6f);
        var hero = sheet.Figure("Hero", new(0, 75, 290));
        hero.Play(Figure.Cheer);
        var name = sheet.Title(new(0, -152, 680, 80), "");
        var reason = sheet.PaperText(new(0, -214, 680, 50), "");
        sheet.TextButton("Claim reward", new(0, -310, 340, 100), "Claim", Palette.Green,
            () => UIStoryManager.Instance.ClosePopupReward());
        return new(popup, picture, hero, name, reason);
    }

    static RewardMark Mark(Widget page, RewardStoryMode reward, float x)
    {
        var mark = page.Box($"Reward at {reward.target}", new(x, 18, MarkSize));
        var highlight = mark.Radiance(new(0, 0, 200), Palette.Yellow);
        var pending = mark.Plate("Pending", new(0, 0, MarkSize), Plates.Disc(MarkSize, Palette.Violet));
        var claimed = mark.Plate("Claimed", new(0, 0, MarkSize), Plates.Disc(MarkSize, Palette.Green));
        foreach (var look in new[] { pending, claimed }) look.Picture(new(0, 0, MarkSize - 12), RewardPopup.PictureOf(reward));
        claimed.Picture(new(Anchor.TopRight, -6, -12, 48), Icons.Tick);

        var target = mark.Plate("Target", new(Anchor.Bottom, 0, -10, 104, 34), Plates.Tag(104, 34, Palette.Deep));
        target.Price(new(0, 0, 86, 30), Icons.StarOn, $"{reward.target}");
        return new(pending, claimed, highlight);
    }
}
