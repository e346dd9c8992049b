namespace Skarrow.Game;

/// <summary>
/// The rewarded clip. It pays when its countdown ends, and not if it is left before. It needs no loading: the game reloads
/// in game time, which stands still behind a pause, and the player may well ask for another there.
/// </summary>
sealed class HouseVideo(Overlay overlay, PlayTips tips) : HouseCard(overlay, tips)
{
    /// <summary>Longer than the game takes to pay, so that nothing can happen in the game between the clip and its reward.</summary>
    const float CheerSeconds = 0.6f;

    /// <summary>A stalled or minimised window shows nothing, so its time does not count as watched.</summary>
    const float LongestFrame = 0.25f;

    protected override string Name => HouseAds.VideoCard;

    protected override void Finish(Takeover card, Figure hero)
    {
        var screen = card.Widget;
        var countdown = screen.Text(new(360, -298, 800, 70), "", 54);
        var bar = screen.ProgressBar(new(330, -376, 760, 48), Palette.Gold);
        var chest = screen.Picture(new(750, -362, 140), Icons.Chest);
        var rattle = chest.Node.Wiggle(seconds: 1);
        var cross = AddCross(card, HouseAds.VideoLeave);
        cross.Text(new(-310, 0, 480, 50), "Leave without the reward", 32, TextKit.Muted, TextAlign.Right);
        card.Node.Active = true;
        card.Run(Play());

        IEnumerable<Wait> Play()
        {
            hero.Play(Figure.Stance);
            for (float watched = 0; watched < HouseAds.VideoSeconds; watched += Math.Min(Time.RealDelta, LongestFrame))
            {
                countdown.Text = $"Reward in {MathF.Ceiling(HouseAds.VideoSeconds - watched)}";
                bar.Fill = watched / HouseAds.VideoSeconds;
                yield return Wait.Frame;
            }

            Report(AdEvent.RewardReceived);
            (countdown.Text, countdown.Color, bar.Fill, chest.Sprite) = ("Reward earned!", Palette.Yellow, 1, Icons.ChestOpen);
            rattle.Enabled = cross.Active = false;
            hero.Play(Figure.Cheer);

            var close = card.OnEscape!;
            card.OnEscape = null;
            yield return Wait.RealSeconds(CheerSeconds);
            close();
        }
    }
}
