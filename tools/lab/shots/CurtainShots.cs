/*
 * Pictures the loading curtain over the returning player's game: plain, with the notice about ads,
 * and during an online search. Each shot starts its own game, raises the curtain through
 * LoadingAnim and lets a second pass before the picture.
 */
namespace Skarrow.Lab;

static class CurtainShots
{
    [Shot]
    static void Plain(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup with { Record = record => record.idCharacter = "char_tazzleman" });
        Manager.Instance.RandomIdEnemy();
        LoadingAnim.Instance.CallStartLoading();
        game.Seconds(1);
        shoot.Snap(game.App);
    }

    [Shot]
    static void AdNotice(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup);
        LoadingAnim.Instance.NoticeAdsReward();
        game.Seconds(1);
        shoot.Snap(game.App);
    }

    [Shot]
    static void Search(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup);
        Manager.Instance.RandomIdEnemy();
        LoadingAnim.Instance.CallStartLoadingOnline();
        game.Seconds(1);
        shoot.Snap(game.App);
        // The search has no fixed length here, so the shot waits for the opponent's profile to
        // appear rather than for a number of seconds.
        game.Until(() => game.IsShown("Right half/Profile"));
        game.Seconds(1);
        shoot.Snap(game.App, "found");
    }
}
