namespace Skarrow.Game;

// Which buttons the end popup offers: the video at once, and the ways out a little later.
public sealed partial class UIGamePlayManager
{
    bool OwnsEnemyLoadout =>
        Manager.database.characters.GetValueOrDefault(Match.idCurEnemyStory) is { isUnlock: true }
        && Manager.database.weapons[indexWeaponEnemy].isUnlock;

    void resetButtonEndGame()
    {
        End.buttonX2Coin.Active = true;
        End.buttonReplayStoryQuickplaywinSurvival.Active = End.buttonContinueStory.Active = false;
        End.buttonReplayQuickplayLose.Active = End.buttonReplayQuickplayLose2.Active = End.buttonTryCharacter.Active = false;
    }

    void ShowWaysOut()
    {
        if (Mode == GameMode.Story && player1Win) ShowButtonContinue();
        else if (Mode == GameMode.QuickPlay && !player1Win) ShowButtonReplayQuickplayLose();
        else ShowButtonReplay();
    }

    void ShowButtonContinue() => ShowBesideHome(End.buttonContinueStory);

    void ShowButtonReplay() => ShowBesideHome(End.buttonReplayStoryQuickplaywinSurvival);

    /// <summary>Who has lost to a hero or a weapon that they do not own may try the two.</summary>
    void ShowButtonReplayQuickplayLose()
    {
        End.buttonTryCharacter.Active = !OwnsEnemyLoadout;
        End.TrialHero.Sprite = Match.GetAvatarSprite(Match.idCurEnemyStory);
        End.TrialWeapon.Sprite = Match.GetAvatarWeapon(indexWeaponEnemy);
        ShowBesideHome(OwnsEnemyLoadout ? End.buttonReplayQuickplayLose : End.buttonReplayQuickplayLose2);
    }

    void ShowBesideHome(Widget button) => (button.Active, End.WaysOut.Active) = (TutorialIsOver, true);
}
