/*
 * Draws the player's stars and progress on the world pages and prepares the match for the chosen
 * level. OnCreate leads to StartAfter, which fills the pages, opens the current one, selects the
 * next level and offers a reward that is due. SelectLevel writes the opponent, health factor, AI
 * level and wing into the shared managers, where they wait until ButtonStartStoryMode starts the
 * match. Both ways out run after an ad call and pass through UnlessLeft, so that one of them at
 * most takes effect.
 */
namespace Skarrow.Game;

/// <summary>The story map: shows how far the player has come, and sets up the match of the level they choose.</summary>
public sealed partial class UIStoryManager : Singleton<UIStoryManager>
{
    public const int LevelsPerWorld = 10;

    /// <summary>
    /// Levels count from 0 within a world, so these are the fifth and the tenth.
    /// </summary>
    const int MiddleBoss = 4, LastBoss = 9;
    const int AiLevelsPerWorld = 2, BossWing = 1;
    const float HealthPerStar = 0.15f;

    /// <summary>
    /// Stays set once a way out has been taken, which turns a second one into a no-op.
    /// </summary>
    bool isLeaving;

    public required IReadOnlyList<DataEnemies> listDataEnemies { get; init; }
    public required HandFocus handFocus { get; init; }
    public required Widget buttonFight { get; init; }

    /// <summary>Says on the fight button which level it starts, as that may be on another page.</summary>
    public required Label ChosenLevel { get; init; }

    public required Popup popUpComingSoon { get; init; }

    public int curWorldMap => dataStory.curWorldMap;
    public int curProgress => dataStory.curProgress;

    static Manager.DataStory dataStory => Manager.Instance.dataStory;

    static bool StoryIsWon => Prefs.GetInt(Manager.EndStoryKey) == 1;

    /// <summary>
    /// With ten levels to a world, level 4 of world 1 is number 15.
    /// </summary>
    public static bool IsBoss(int level) => level is MiddleBoss or LastBoss;

    /// <summary>As the player counts: from 1, through all the worlds.</summary>
    public static int LevelNumber(int world, int level) => world * LevelsPerWorld + level + 1;

    /// <param name="index">A level of the page on screen.</param>
    public void ButtonSelectLevel(int index)
    {
        // The page on screen need not be the current world, and it may be the coming-soon page,
        // for which IsPlayable answers false.
        if (!IsPlayable(indexMapSelect, index)) return;
        Click(TypeSoundClick.Button);
        SelectLevel(indexMapSelect, index);
    }

    public void ButtonStartStoryMode()
    {
        Click(TypeSoundClick.Button);
        AdsManager.instance.ShowAdUnit(UnlessLeft(StartMatch), Constant.FORCEADS_START_STORYMODE);
    }

    public void ButtonCloseStoryMode()
    {
        Click(TypeSoundClick.Back);
        AdsManager.instance.ShowAdUnit(UnlessLeft(Leave), Constant.FORCEADS_CLOSE_STORYMODE);
    }

    public void OpenComingSoon()
    {
        Click(TypeSoundClick.Button);
        popUpComingSoon.Open();
    }

    public void CloseComingSoon()
    {
        Click(TypeSoundClick.Back);
        popUpComingSoon.Close();
    }

    protected override void OnCreate()
    {
        AdsManager.instance.HideBanner();
        BackkeyManager.Instance.ChangeCurrentPopup(CurrentPopup.MenuStoryMode);
        // The menu tune is left running if it is on already, so that it does not start over.
        if (SoundManager.Instance.sourceBG.Clip != Tunes.Menu) SoundManager.Instance.PlaySoundBG(TypeSoundBG.Menu);
        StartAfter();
    }

    void StartAfter()
    {
        foreach (var (world, page) in listDataEnemies.Index())
        {
            page.LockOverlay.Active = world > curWorldMap;
            foreach (var (level, button) in page.listUIEnemies.Index())
                button.Show(StarsOf(world, level), IsReached(world, level), OpponentOf(world, level));
        }

        // The page has to be set before SelectLevel, because StartDialogue finds the speaking boss
        // through indexMapSelect and not through the world passed to SelectLevel.
        OpenAtPage(curWorldMap);
        // Once the story is won no level is preselected, though levels that still lack stars can
        // be chosen by hand.
        if (!StoryIsWon && IsPlayable(curWorldMap, curProgress)) SelectLevel(curWorldMap, curProgress);
        OfferDueReward();
    }

    void SelectLevel(int world, int level)
    {
        var manager = Manager.Instance;
        manager.idCurEnemyStory = OpponentOf(world, level);
        // Each star already won on the level adds 0.15, so a replay with two stars gives a factor
        // of 1.3.
        manager.factorHealthStory = 1 + HealthPerStar * StarsOf(world, level);
        (manager.indexMapSelected, manager.indexLevelSelected) = (world, level);
        int skill = level switch { < MiddleBoss => 1, < LastBoss => 2, _ => 3 };
        // Skill is 1 to 3 within a world, and each world adds 2. The last boss of world 0 thus
        // gets 3, the same as the first levels of world 1, and the cap holds for late worlds.
        GameManager.instance.AiLevel = Math.Min(GameManager.HighestAiLevel, skill + AiLevelsPerWorld * world);
        // The else value matters too: it clears the wing that a boss selected earlier would leave
        // behind.
        Manager.database.idWing2 = IsBoss(level) ? BossWing : 0;

        buttonFight.Active = true;
        ChosenLevel.Text = $"Level {LevelNumber(world, level)}";
        var button = listDataEnemies[world].listUIEnemies[level];
        handFocus.PointAt(button.Root, IsBoss(level), manager.GetAvatarSprite(manager.idCurEnemyStory));
        if (IsBoss(level)) StartDialogue(world * BossesPerWorld + (level == LastBoss ? 1 : 0), level);
        else OutDialogue();
    }

    /// <summary>The map can be clicked for a moment after an ad, so another way out may be taken before the one behind it.</summary>
    Action UnlessLeft(Action wayOut) => () =>
    {
        if (isLeaving) return;
        isLeaving = true;
        wayOut();
    };

    static void StartMatch()
    {
        Manager.Instance.gameMode = GameMode.Story;
        Manager.Instance.ResetStory();
        LoadingAnim.Instance.CallStartLoading();
        GameManager.instance.OnSinglePlayClick();
        Manager.Instance.StartStory();
        Ombrel.Constant.LogUIInteraction("menu", "click", "play_story_mode");
    }

    static void Leave()
    {
        Scene.Load(SceneNames.Menu);
        Ombrel.Constant.LogUIInteraction("menu", "click", "close_story_mode");
    }

    /// <summary>
    /// The bound is checked first, because the coming-soon page has the index Count, and StarsOf
    /// and IsReached expect a real world. A level with all its stars cannot be played again.
    /// </summary>
    bool IsPlayable(int world, int level) =>
        world < listDataEnemies.Count && StarsOf(world, level) < Manager.DataWorldMap.MostStars && IsReached(world, level);

    /// <summary>
    /// Compares running numbers from 0: level 3 of world 1 is 13, and is reached once the story
    /// index is 13 or more.
    /// </summary>
    static bool IsReached(int world, int level) => StoryIsWon || world * LevelsPerWorld + level <= Manager.Instance.GetIndexStoryMode();

    static int StarsOf(int world, int level) => dataStory.worldMap[world].level[level];

    string OpponentOf(int world, int level) => Manager.Instance.Permitted(listDataEnemies[world].World.listIDEnemies[level]);

    static void Click(TypeSoundClick sound) => SoundManager.Instance.PlaySoundClickButton(sound);

    /// <summary>One world and its page.</summary>
    public sealed record DataEnemies(WorldEntry World, Widget LockOverlay, IReadOnlyList<LevelButton> listUIEnemies);
}
