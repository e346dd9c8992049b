/*
 * Drives the legacy menu, where players pick weapons, looks, heroes, arena and mode, and checks
 * that those picks survive into the fight scene. Open enters a mode's page, Go presses Start and
 * waits until fighting has begun, and Match, Left and Right expose the menu state and the two
 * fighters. Some controls exist twice, as buttons and as touch objects, and both change the same
 * fields of Match. Several tests also go back to the menu to see that the fight left nothing
 * behind.
 */
namespace Skarrow.Tests;

public class LegacyMenuTests
{
    /// <summary>
    /// These three look their object up at each use, because a scene change replaces what an
    /// earlier reference pointed to.
    /// </summary>
    static GameManager Match => GameManager.instance;
    static Fighter Left => Scene.Find(Names.Root1)!.Require<Fighter>();
    static Fighter Right => Scene.Find(Names.Root2)!.Require<Fighter>();

    [Fact]
    public void The_choices_reach_the_fight_and_home_leads_back()
    {
        using var game = Open("One player");
        // Left takes weapon 2 and two steps of accessory, Right takes weapon 4; the checks in the
        // fight rely on these exact clicks.
        game.ClickAll("Weapon 2", "Player Droite/Weapons", "Weapon 4", "Close weapons", "skinB-", "accessB+", "accessB+", "Outline Rouge");
        game.ClickAll("Player Droite/Next hero", "Unlock hero", "Difficulty", "Health bars", "Left-handed", "Map 19", "Next arena");
        // Next arena moves on from map 19, so 20 must be the one marked, and later the one loaded.
        Assert.Equal((true, false), (game.IsShown("Map 20/Chosen"), game.IsShown("Map 19/Chosen")));
        GameParameter.controllVersion = ControllVersion.TwoHand;
        Go(game);

        Assert.Equal((20, true, 2, false), (Manager.Instance.idMap, Right.Steering.AI, Right.Steering.Level, Left.Health.IsLive));
        // Weapon numbers on the menu start at 1 and rows at 0, so weapons 2 and 4 are rows 1 and
        // 3.
        Assert.True(Holds(Left, row: 1) && Holds(Right, row: 3));
        Assert.Equal((LegacyMatch.Dye(new(1, 0, 1)), "char_default_head"), (Left.Outfit.than.Color, Right.Outfit.sprHead.Sprite!.Name));
        Assert.Contains(Left.Node.All<SpriteRenderer>(), picture => picture.Sprite == AccessoryArt.Of(2));
        Assert.Equal((11, 0), (Left.Node.All<Articulation>().Count, Right.Node.All<Articulation>().Count));

        Assert.True(game.IsShown(Names.LeftStick) && !game.IsShown(Names.RightStick));
        Assert.True(game.Find("Attack").Position.X > game.Find(Names.LeftStick).Position.X + 1000);
        game.Hold(Key.S);
        Assert.Equal(-Vector2.UnitX, Left.Steering.direction);

        game.ClickAll("Pause", "Pause popup/Home");
        game.UntilScene(SceneNames.Menu);
        game.Frames();
        Assert.True(game.CanClick("One player"));
        Assert.False(Manager.database.isFirstTut);
    }

    [Fact]
    public void The_demonstration_is_fought_with_the_chosen_weapons_and_never_ends()
    {
        using var game = Open("Two players");
        game.ClickAll("Weapon 2", "Weaponize");
        int loads = Scene.Loads;
        // Waits for a scene load later than the one counted, so the weapon is checked on the
        // fighters of the new demonstration.
        game.Until(() => Scene.Loads > loads);
        Assert.True(Holds(Left, row: 1));
        // Nobody touches a key here; the fighters have to close in on each other by themselves.
        game.Until(() => Vector2.Distance(Left.Parts.Chest.Position, Right.Parts.Chest.Position) < 5, mostSeconds: 20);
        Left.Health.Hp = 0;
        game.Seconds(1);
        // With no health left on one side, the state remains Playing and Start can still be
        // pressed.
        Assert.Equal((GameState.Playing, true), (Manager.Instance.gameState, game.CanClick("Start")));
    }

    [Fact]
    public void No_fight_starts_while_something_locked_is_on_show()
    {
        using var game = Open("Two players", () => Prefs.SetInt("LockFace1", 1));
        game.Click("Weapon 8");
        // Clicking a locked weapon does not select it; unlocking it selects it and stores the
        // unlock.
        Assert.Equal(1, Match.weaponB);
        game.ClickAll("Weapon 8/Unlock", "Close weapons");
        Assert.Equal((8, 1), (Match.weaponB, Prefs.GetInt("weapon_8")));

        (string, string)[] locked = [("WeaponBlue+", "WeaponBlue-"), ("accessR+", "accessR-"), ("Previous hero", "Next hero")];
        // Each pair steps onto a locked choice and back again, so the next round is blocked by its
        // own item alone.
        foreach (var (there, back) in locked)
        {
            game.ClickAll(there, "Go", "Start");
            Assert.False(Match.InTransition, there);
            game.Click(back);
        }

        game.ClickAll("accessB+", "Verrou Bleu");
        // The lock is still on after the click; it takes FinishUnlockSkin to release it and let
        // the fight start.
        Assert.True(Match.BlueVerrou);
        MenuClick.Instance.FinishUnlockSkin();
        game.Frames();
        Go(game);
        // Three locked choices, each tried with both Go and Start, give 3 x 2 = 6 notices, and the
        // unlocked start adds none.
        Assert.Equal(6, game.Toasts.Count);
    }

    [Fact]
    public void The_map_list_moves_only_while_an_arrow_is_held_and_never_runs_out()
    {
        using var game = Open("One player");
        float before = game.Find("Map list").Position.X;
        game.PointerDown(game.Find("Scroll maps right").Position);
        game.Frames(99);
        game.PointerUp();
        game.Seconds(0.2f);
        // Measured after a pause, so any drift once the arrow is released would show up as more
        // than 600.
        Assert.Equal(before - 600, game.Find("Map list").Position.X, tolerance: 0.5);

        game.PointerDown(game.Find("Scroll maps right").Position);
        game.Seconds(7);
        // Maps 39 and 0 are reachable at the same moment, so the list joins its end to its
        // beginning instead of stopping.
        Assert.True(game.CanClick("Map 39") && game.CanClick("Map 0"));
    }

    [Theory]
    [InlineData("Set up for one", true, false)]
    [InlineData("Set up for two", false, false)]
    [InlineData("Fight", true, true)]
    public void The_touch_objects_of_the_first_page_choose_hand_arena_and_mode(string mode, bool onePlayer, bool survival)
    {
        using var game = GameDriver.Legacy();
        game.ClickAll("Left Handed Option", "map-", "map-", "map+", mode, "Coeur1");
        Assert.Equal((true, 20, onePlayer, survival), (Match.LeftUser, Match.map, Match.OnePlayer, Match.Survival));
        // Coeur1 is clicked in all three cases, yet health bars end up on only in survival.
        Assert.Equal(survival, Match.HealthBar);
        game.Click("Back");
        Assert.True(game.CanClick(mode));
    }

    [Fact]
    public void The_corner_buttons_show_the_privacy_notice_and_silence_the_menu_and_its_fight()
    {
        using var game = GameDriver.Legacy();
        game.Click("PrivacyButton");
        Assert.True(game.IsShown("Gdp"));
        game.Click("Close privacy notice");

        var music = Scene.First<SoundMusic>()!.source;
        // The first click silences everything and the second restores it; music plays at half the
        // effects volume, so 1 gives 0.5.
        foreach (float effects in (float[])[0, 1])
        {
            game.Click("Sound");
            game.Frames();
            Assert.Equal((effects / 2, effects), (music.Volume, FightSounds.Effects.Volume));
        }
    }

    [Theory]
    [InlineData("Player Gauche", "WeaponBlue", "skinB", "accessB")]
    [InlineData("Player Droite", "WeaponRed", "skinY", "accessR")]
    public void A_sides_arrows_and_its_touch_objects_undo_each_other(string card, params string[] touchNames)
    {
        using var game = Open("Two players");
        var before = Choices();
        // Zip pairs each kind of choice with its touch object, weapon with WeaponBlue for
        // instance, and the touch sign is the one that reverses the arrow.
        foreach (var (row, touch) in ((string[])["weapon", "colour", "accessory"]).Zip(touchNames))
            foreach (var (arrow, sign) in ((string, string)[])[("Next", "-"), ("Previous", "+")])
            {
                game.Click($"{card}/{arrow} {row}");
                Assert.NotEqual(before, Choices());
                game.Click(touch + sign);
                Assert.Equal(before, Choices());
            }

        // The tuple compares by value and holds both sides, so a control that changed the other
        // player's choice would fail too.
        static object Choices() =>
            (Match.weaponB, Match.weaponR, Match.player1Skin, Match.player2Skin, Match.AccesorieB, Match.AccesorieR);
    }

    [Fact]
    public void Two_people_play_survival_on_one_side()
    {
        using var game = Open("Survival");
        Assert.False(game.IsShown("Player Droite"));
        game.ClickAll("AddPlayer", "Player Droite/Weapons", "Weapon 2", "Start");
        // A back key pressed right after Start must not stop the fight from coming.
        game.Press(Key.Escape);
        UntilFighting(game);
        // The second player's body moves to the blue layer, the side of the first; the last check
        // sees it back on red at home.
        Assert.Equal((GameMode.Survival, Layers.BlueBody), (Manager.Instance.gameMode, Right.Parts.Chest.Node.Layer));
        Assert.True(Holds(Right, row: 1));
        game.Hold(Key.S, Key.Right);
        Assert.Equal((-Vector2.UnitX, Vector2.UnitX), (Left.Steering.direction, Right.Steering.direction));

        game.ClickAll("Pause", "Pause popup/Home");
        game.UntilScene(SceneNames.Menu);
        game.Frames();
        Assert.Equal(Layers.RedBody, Right.Parts.Chest.Node.Layer);
    }

    [Fact]
    public void A_rehearsal_asked_for_as_its_button_appears_never_leaves_the_screen_dark()
    {
        using var game = GameDriver.Legacy();
        game.Click("Two players");
        // Pointer events go straight into the feed, without the pause that Open makes, so the
        // press meets the button as its page appears.
        game.App.Feed.MovePointer(Canvas.PixelOf(game.Find("Weaponize").Position));
        game.App.Feed.PressPointer();
        game.App.Feed.ReleasePointer();
        game.App.Feed.MovePointer(Vector2.Zero);
        game.Seconds(2);
        Assert.True(game.CanClick("Start"));
    }

    static GameDriver Open(string mode, Action? arrange = null)
    {
        var game = GameDriver.Legacy(new() { RemoteConfig = new() { ["fullads_enable"] = 0 }, Arrange = arrange });
        game.Click(mode);
        // Gives the page time to appear before a test clicks on it.
        game.Seconds(0.4f);
        return game;
    }

    static void Go(GameDriver game)
    {
        game.Click("Start");
        UntilFighting(game);
    }

    static void UntilFighting(GameDriver game)
    {
        game.UntilScene(SceneNames.Fight);
        game.UntilPlaying();
    }

    /// <summary>
    /// Searches the whole tree below the fighter and compares only the start of each name, so a
    /// suffix on the weapon object does not matter.
    /// </summary>
    static bool Holds(Fighter fighter, int row) =>
        fighter.Node.Tree().Any(node => node.Name.StartsWith(WeaponRows.All[row].ObjectName, StringComparison.Ordinal));
}
