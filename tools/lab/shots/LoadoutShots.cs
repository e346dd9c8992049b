/*
 * Walks through the loadout and set-up screens of a well-equipped player. Menu opens the game and
 * waits for the banner, and Visit clicks a path and photographs where it ends. Since the game
 * keeps running between visits, each path starts on the screen the previous one left.
 */
namespace Skarrow.Lab;

static class LoadoutShots
{
    [Shot]
    static void Tabs(Shoot shoot)
    {
        using var game = Menu(shoot);
        shoot.Snap(game.App, "home");
        Visit(game, shoot, "hero", "Loadout", "Next hero");
        Visit(game, shoot, "weapon", "Weapon tab", "Geode Fist");
        Visit(game, shoot, "wing", "Wing tab", "Brass Glider");
        Visit(game, shoot, "pet", "Pet tab", "Bloop");
        // Buys the pet that the last visit selected, so it depends on that path ending on Bloop.
        game.Click("Buy with gems");
        game.Seconds(0.3f);
        shoot.Snap(game.App, "bought");
    }

    [Shot]
    static void SetUp(Shoot shoot)
    {
        using var game = Menu(shoot);
        Visit(game, shoot, "survival", "Survival");
        Visit(game, shoot, "two-players", "Back", "2 Players", "Player 2", "Cinderhorn", "Wing tab", "Dawn Feather", "Weapon tab");
    }

    /// <summary>Every weapon in the figure's hand, each with another hero, wing and pet.</summary>
    [Shot]
    static void Figures(Shoot shoot)
    {
        using var game = Menu(shoot);
        var loadout = UICharacterManager.Instance;
        game.Click("Loadout");
        game.Seconds(1);
        game.Click("Weapon tab");
        foreach (var (row, weapon) in loadout.weaponsData.Index())
        {
            // The remainder wraps the shorter lists round the weapons: with 10 heroes, row 12
            // would wear hero 2.
            loadout.ButtonSelectCharacter(row % loadout.charactersData.Count);
            loadout.ButtonSelectWing(row % loadout.wingData.Count);
            loadout.ButtonSelectPet(row % loadout.petData.Count);
            loadout.ButtonSelectWeapon(row);
            loadout.Weapons.ScrollToPreview();
            game.Seconds(1);
            shoot.Cell(game.App, weapon.Name);
        }

        shoot.Sheet(columns: 6);
    }

    /// <summary>
    /// Ownership passes to the caller, which disposes the game with its using declaration.
    /// </summary>
    static GameDriver Menu(Shoot shoot)
    {
        var game = GameDriver.Returning(shoot.Setup with { Record = WellEquipped });
        game.Until(() => game.BannerIsShown);
        return game;
    }

    static void WellEquipped(Database record)
    {
        (record.Coin, record.Gem, record.idCharacter, record.idWing1, record.idPet1) = (12450, 86, "char_tazzleman", 1, 5);
        // Unlocks what the record wears, with wing 1 at wings[0] and pet 5 at pets[4], and also a
        // second hero.
        Database.Unlock([record.characters["char_tazzleman"], record.characters["char_venom"], record.wings[0], record.pets[4]]);
    }

    /// <summary>
    /// Every click gets 1.2 seconds to settle, so four clicks take 4.8 seconds before the single
    /// picture.
    /// </summary>
    static void Visit(GameDriver game, Shoot shoot, string picture, params string[] clicks)
    {
        foreach (string name in clicks)
        {
            game.Click(name);
            game.Seconds(1.2f);
        }

        shoot.Snap(game.App, picture);
    }
}
