namespace Skarrow.Driver;

/// <summary>What must hold of a game whatever its player does. A breach is thrown as a <see cref="DriverException"/>.</summary>
public sealed class Invariants(GameDriver game)
{
    const float SecondsToSettle = 2;

    readonly DrawList picture = new();

    /// <summary>A save that was edited by hand may equip anything, and the game lets it.</summary>
    readonly bool ownedLoadout = OwnsLoadout(Manager.database);

    int owned;
    bool wasFighting;

    /// <summary>Something on the screen waits for the player's answer.</summary>
    public static bool PopupIsOpen => Scene.All<Popup>().Count > 0;

    public void CheckRules()
    {
        var (record, manager, match) = (Manager.database, Manager.Instance, GameManager.instance);
        Require(record is { Coin: >= 0, Gem: >= 0, TotalCoin: >= 0, SpendCoin: >= 0 }, "A balance is negative.");
        Require(Time.Scale > 0 || PopupIsOpen, "The clock is stopped without a popup.");
        Require(Math.Max(manager.playerBo, manager.enemyBo) <= Manager.RoundsToWin, "A match went on after it was won.");

        int ownedBefore = owned;
        owned = record.characters.Values.Concat(record.weapons).Concat(record.wings).Concat(record.pets).Count(item => item.isUnlock);
        Require(owned >= ownedBefore, "Something that the player owned is gone.");

        bool isFighting = Scene.Name == SceneNames.Fight;
        Require(!wasFighting || isFighting || !(manager.isTryCharacer || manager.isTryWeapon), "A trial has outlasted its match.");
        wasFighting = isFighting;

        // The legacy menu's duel against the computer counts as a match of two players.
        if (!isFighting || LegacyMatch.IsOn) return;
        var mode = manager.gameMode;
        Require(match.Survival == (mode == GameMode.Survival) && match.OnePlayer == (mode != GameMode.TwoPlayer),
            $"A {mode} fight is set up as another mode.");
    }

    /// <summary>Draws the frame, and checks that everything in it and in the world has a place.</summary>
    public void CheckPicture()
    {
        game.App.Draw(picture);
        Require(picture.Quads.Count > 0 || Scene.Name == SceneNames.First, "Nothing is drawn.");
        foreach (var body in Scene.All<Body>())
            if (!IsFinite(body.Node.Position)) throw new DriverException($"The position of '{body.Node}' is not a number.");
        foreach (var (sprite, a, b, c, d, _) in picture.Quads)
            if (!IsFinite(a.Position + b.Position + c.Position + d.Position))
                throw new DriverException($"'{sprite}' is drawn nowhere.");
    }

    /// <summary>Whatever came before, the home screen soon tells the truth and has nothing left over from elsewhere.</summary>
    public void CheckHome()
    {
        CheckRules();
        game.Seconds(SecondsToSettle);
        if (!WayHome.HasArrived(game) || game.Game.Options.DeveloperMode != DeveloperMode.None) return;
        var (record, menu) = (Manager.database, UIMenuManager.Instance);
        Require((menu.textCoin.Text, menu.textGem.Text) == ($"{record.Coin}", $"{record.Gem}"), "A counter is out of date.");
        Require(!GameParameter.epControll2Player, "The controls are still those of two players.");
        Require(game.Speakers.MasterVolume == 1, "The sound stayed off after an ad.");
        Require(BackkeyManager.Instance.currentPopup == CurrentPopup.Menu,
            $"The back key still acts on {BackkeyManager.Instance.currentPopup}.");
        Require(OwnsLoadout(record) || !ownedLoadout, "Something is equipped that is not owned.");
    }

    /// <summary>Quits and opens the game again, which may pay out a spin that was under way but must lose nothing.</summary>
    public void CheckRestart()
    {
        var before = Progress();
        game.Restart();
        Require(before.Zip(Progress()).All(count => count.Second >= count.First), "A restart lost coins, gems or stars.");

        static int[] Progress() => [Manager.database.Coin, Manager.database.Gem, Manager.Instance.dataStory.progressReward];
    }

    static bool OwnsLoadout(Database record)
    {
        return record.characters[record.idCharacter].isUnlock && Owns(record.weapons, record.idWeaponGameplay)
            && Owns(record.wings, record.idWing1) && Owns(record.pets, record.idPet1);

        static bool Owns(List<CharacterDB> items, int number) => number == 0 || items[number - 1].isUnlock;
    }

    static bool IsFinite(Vector2 point) => float.IsFinite(point.X + point.Y);

    static void Require(bool holds, string otherwise)
    {
        if (!holds) throw new DriverException(otherwise);
    }
}
