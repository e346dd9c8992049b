namespace Skarrow.Game;

/// <summary>A level's stop on the road.</summary>
/// <param name="Open">Its look while it has stars left to win.</param>
/// <param name="Mastered">Its look once it has them all.</param>
/// <param name="Locked">Lies over the first until the road reaches it.</param>
/// <param name="BossPortrait">Only on the two boss levels of a world.</param>
public sealed record LevelButton(
    Widget Root, Widget Open, Widget Mastered, Widget Locked, IReadOnlyList<Image> Stars, Image? BossPortrait)
{
    public void Show(int stars, bool isReached, string opponent)
    {
        bool isMastered = stars >= Manager.DataWorldMap.MostStars;
        (Open.Active, Mastered.Active, Locked.Active) = (!isMastered, isMastered, !isReached);
        foreach (var (index, star) in Stars.Index()) star.Sprite = index < stars ? Icons.StarOn : Icons.StarOff;
        BossPortrait?.Sprite = Manager.Instance.GetAvatarSprite(isMastered ? opponent + HeroArt.Beaten : opponent);
    }
}
