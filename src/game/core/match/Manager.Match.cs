using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// Starting a match, and who is in it.
public sealed partial class Manager
{
    /// <summary>The legacy menu has no tutorial, and leaves it to be done in the normal game.</summary>
    public static bool TutorialIsOver => database.isFirstTut || LegacyMatch.IsOn;

    /// <summary>The hero that player 1 fights as: the one on trial, else the chosen one.</summary>
    public string LeftHero => isTryCharacer && isTryCharacer1 ? idTempCharacter : LegacyMatch.Hero(isB: true) ?? database.idCharacter;

    /// <summary>The hero on the other side: the computer's or player 2's.</summary>
    public string RightHero =>
        LegacyMatch.Hero(isB: false) is { } picked ? picked
        : gameMode != GameMode.TwoPlayer ? idCurEnemyStory
        : isTryCharacer && !isTryCharacer1 ? idTempCharacter
        : database.idCharacter2 == "" ? setting.idCharacterDefault
        : database.idCharacter2;

    /// <summary>Begins a new match of <see cref="gameMode"/>, whichever that is.</summary>
    public void ResetStory()
    {
        curBo = playerBo = enemyBo = totalCurCoinReward = 0;
        isRevivalStoryOnce = false;
        Tracker.LogEvent(new Feature_PLAY_MODE(ActionType._start, GetTypePlayMode()));
    }

    /// <summary>Begins a survival run. The free items' bonuses last for the run, through the reloads of a new weapon.</summary>
    public void ResetSurvival()
    {
        (currentRound, currentKill, currentHeal) = (1, 0, 1);
        GameParameter.coefficientDamePlayerSurvival = GameParameter.coefficientArmorPlayerSurvival = 1;
    }

    /// <summary>A trial lasts for one match, whether that is played out or left.</summary>
    public void EndTrials()
    {
        if (isTryWeapon && isTryPlayer1) GameManager.instance.weaponB = database.idWeaponGameplay;
        if (isTryWeapon && !isTryPlayer1) GameManager.instance.weaponR = database.idWeaponGameplay2;
        isTryWeapon = isTryCharacer = false;
    }

    public void RandomIdEnemy() => idCurEnemyStory = Permitted(Dice.Rules.Pick(setting.listIdCharacter));

    /// <summary>That hero, or the default one where the content is restricted.</summary>
    public string Permitted(string hero) => RemoteConfigControl.instance.IsRestricted ? setting.idCharacterDefault : hero;

    public ModeType GetTypePlayMode() => gameMode switch
    {
        GameMode.Story => ModeType._story,
        GameMode.Survival => ModeType._survival,
        GameMode.QuickPlay => ModeType._online,
        GameMode.TwoPlayer => ModeType._2player,
        _ => ModeType.NONE,
    };
}
