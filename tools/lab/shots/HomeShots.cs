/*
 * Pictures the home screen as it opens, signed in, with its popups and with its ranking. Most
 * shots start from the setup made by Dressed, which gives the player a hero, wings, a pet and a
 * score server. The ranking is filled by posting scores through the game's own protocol, so the
 * list on screen has come back through the network code.
 */
namespace Skarrow.Lab;

/// <summary>The home screen and its popups.</summary>
static class HomeShots
{
    static readonly string[] Rivals =
        ["Marisol", "Tobias the Extremely Long-Named", "Ngọc Anh", "Kit", "Oyelaran", "Freya", "Dmitri", "Wren"];

    [Shot]
    static void Screen(Shoot shoot)
    {
        using var game = GameDriver.Returning(Dressed(shoot) with { RemoteConfig = new() { ["more_game"] = 1 } });
        game.Seconds(2.5f);
        shoot.Snap(game.App);
        game.Click("Sign in");
        game.Frames();
        game.SignIn("Marisol");
        game.Click("Free coins");
        game.Seconds(0.7f);
        shoot.Snap(game.App, "signed-in");
    }

    [Shot]
    static void FirstGift(Shoot shoot)
    {
        using var game = GameDriver.Returning(shoot.Setup with { Record = record => record.isFirstTut = false });
        game.Seconds(1);
        shoot.Snap(game.App);
    }

    [Shot]
    static void Popups(Shoot shoot)
    {
        using var game = GameDriver.Returning(Dressed(shoot) with { Arrange = () => Prefs.SetInt(GameParameter.CountFreeCoin, 2) });
        Snap("settings", menu => menu.ButtonShowSetting());
        Snap("free-coins", menu => menu.OpenPopupFreeCoin());
        Snap("no-internet", menu => menu.ShowPopupNoInternet());
        Snap("weapon-gift", menu => menu.ShowPopupGetFreeWeapon(12));
        Snap("rate", menu => menu.ShowPopRateUs());
        // Acts on the rating popup that the last Snap left open, so "rate" has to stay the last of
        // the calls above.
        game.Click("Star 4");
        game.Seconds(2.2f);
        shoot.Snap(game.App, "rate-thanks");

        // Loads the menu again for each popup, so that one is not photographed on top of the one
        // before.
        void Snap(string name, Action<UIMenuManager> open)
        {
            Manager.database.isFirstLogin7Day = false;
            game.Load(SceneNames.Menu);
            open(UIMenuManager.Instance);
            game.Seconds(2.5f);
            shoot.Snap(game.App, name);
        }
    }

    [Shot]
    static void Ranking(Shoot shoot)
    {
        using var game = GameDriver.Returning(Dressed(shoot));
        game.Seconds(2.5f);
        game.Click("Sign in");
        game.Frames();
        game.SignIn("Jun");
        Manager.Instance.SaveDataTrackingOnline(UIMenuManager.FirstGiftHero, 0, isWin: true);
        foreach (var (i, name) in Rivals.Index())
        {
            Post("post_score", ("userID", i), ("name", name), ("authen_type", "fb"), ("score", 0));
            // Totals and wins fall with i, which gives the rivals a clear order, and wins stay
            // below totals: 400 and 310 for the first, 99 and 23 for the eighth. The hero index
            // climbs from 2 to 23, so a longer list of rivals needs a longer hero catalogue.
            Post("post_online_mode", ("userID", i), ("total", 400 - 43 * i), ("totalwin", 310 - 41 * i),
                ("top_weapon", 5 * i), ("top_character", HeroCatalogue.All[2 + 3 * i].Id));
        }

        game.Click("Ranking");
        game.AwaitNetwork();
        game.Seconds(2);
        shoot.Snap(game.App);
        game.Click("Survival tab");
        game.AwaitNetwork();
        shoot.Snap(game.App, "empty");

        void Post(string action, params (string, object)[] fields)
        {
            // Each post is awaited before the next is sent, so the rivals reach the server in the
            // order of the list.
            FacebookManager.instance.Run(ScoreProtocol.Send(Device.Settings.ScoreServerUrl, action, _ => { }, fields));
            game.AwaitNetwork();
        }
    }

    /// <summary>
    /// Callers add their own changes with another "with"; one that sets Record there replaces this
    /// outfit instead of adding to it.
    /// </summary>
    static Setup Dressed(Shoot shoot) => shoot.Setup with
    {
        ScoreServer = true,
        Record = record =>
        {
            // The record counts worn wings and pets from one but stores them from zero: wing 1 is
            // wings[0] and pet 5 is pets[4]. What is unlocked here must match what is worn below.
            record.characters[UIMenuManager.FirstGiftHero].isUnlock = record.wings[0].isUnlock = record.pets[4].isUnlock = true;
            (record.idCharacter, record.idWing1, record.idPet1) = (UIMenuManager.FirstGiftHero, 1, 5);
        },
    };
}
