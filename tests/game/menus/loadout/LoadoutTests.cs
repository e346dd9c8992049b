/*
 * Plays the loadout screen through its buttons and compares the places where a choice can live:
 * the figure on its stand, the saved record and the weapon numbers in GameManager. Each test opens
 * the menu with MenuWith and mostly moves with Visit and Preview, which wait for the screen to
 * rest after each tab or button. The tests of dragging and of the back key use the driver
 * directly, because there the distance or the moment of the input matters.
 */
using static Skarrow.Tests.LoadoutPlay;

namespace Skarrow.Tests;

public class LoadoutTests
{
    static Figure Figure1 => Loadout.parentPlayer1.Figure;

    [Fact]
    public void ALockedPreviewIsWornUntilTheTabOrTheScreenIsLeft()
    {
        using var game = MenuWith();
        game.Until(() => game.BannerIsShown);
        game.Visit("Loadout");
        Assert.False(game.BannerIsShown);

        game.Preview("Hero", "Morel");
        // The figure wears the locked hero while the record still holds char_default.
        Assert.Equal(("Char/char_morel", "char_default"), (Figure1.Skin, Saved.idCharacter));
        game.Preview("Weapon", "Anvil Maul");
        game.Preview("Weapon", "Storm Rod");
        Assert.Equal(("Char/char_default", WeaponArt.StormRod), (Figure1.Skin, Figure1.Weapon));
        game.Preview("Wing", "Moon Moth");
        // Changing tab drops the Storm Rod preview and brings back the Anvil Maul, which was
        // picked before it and is kept.
        Assert.Equal((WeaponArt.AnvilMaul, WingArt.All[2]), (Figure1.Weapon, Figure1.Wing));
        game.Visit("Back");

        Assert.Equal((null, 0, 2), (Figure1.Wing, Saved.idWing1, GameManager.instance.weaponB));
        Assert.True(game.CanClick("Survival") && game.BannerIsShown);
    }

    [Fact]
    public void TheRandomWeaponOutlastsAPreviewAndARestart()
    {
        using var game = MenuWith();
        game.Visit("Loadout", "Weapon tab", "Anchor Winch", "Random Weapon", "Storm Rod", "Back");
        Assert.Null(Figure1.Weapon);

        game.Restart();
        // A weaponB of 0 goes with the random choice, while the record keeps row 2, the Anchor
        // Winch picked just before it.
        Assert.Equal((null, 2, 0), (Figure1.Weapon, Saved.idWeapon, GameManager.instance.weaponB));
    }

    [Fact]
    public void TheCarouselTurnsOnePageToASwipeAndFollowsTheGrid()
    {
        using var game = MenuWith();
        game.Visit("Loadout");

        // Each swipe starts from the page the last one left: -25 is too short to turn, -400 still
        // turns one page, and the final 40 finds nothing before page 0.
        Assert.Equal([0, 1, 2, 1, 0, 0], new float[] { -25, -400, -40, 400, 40, 40 }.Select(Swipe));
        game.Visit("Next hero", "Page 3");
        Assert.Equal("Char/char_venom", Figure1.Skin);
        int last = HeroCatalogue.All.Count - 1;
        game.Preview("Hero", HeroCatalogue.All[last].Name);
        game.Visit("Next hero");
        // The last hero is already shown, so neither the button nor the swipe may move on or wrap
        // round.
        Assert.Equal(last, Swipe(-100));
        Assert.Equal(0, game.Find($"Page {last}").LocalPosition.X, 0.5f);
        game.Visit("Previous hero");
        Assert.Equal("Char/" + HeroCatalogue.All[last - 1].Id, Figure1.Skin);

        int Swipe(float by)
        {
            game.Drag("Carousel", new(by, 0));
            game.Seconds(0.4f);
            return Loadout.Carousel.Page;
        }
    }

    [Fact]
    public void ADraggedFigureTurnsRoundAndNeverRestsEdgeOn()
    {
        using var game = MenuWith();
        game.Drag("Turntable", new(200, 0));
        game.Seconds(0.4f);

        // At -1 the figure is fully mirrored; a scale near 0 would leave it edge-on.
        Assert.Equal(-1, game.Find("Turning").LocalScale.X, 0.001f);
    }

    [Fact]
    public void EachOfTwoPlayersTakesTheirOwnChoicesIntoTheFight()
    {
        using var game = MenuWith(coins: 1500, gems: 20, more: record => (record.idCharacter2, record.idWing2) = ("char_wick", 3));
        // Storm Rod is a mere preview, so player 1 goes back to the Anvil Maul when player 2 is
        // chosen.
        game.Visit("2 Players", "Weapon tab", "Anvil Maul", "Storm Rod", "Player 2", "Anchor Winch");
        game.Visit("Hero tab", "Morel", "Buy with coins", "Pet tab", "Tacks", "Buy with gems", "Hero tab", "Player 1");
        Assert.Equal((WeaponArt.AnvilMaul, "Char/char_morel"), (Figure1.Weapon, Loadout.parentPlayer2.Figure.Skin));

        game.Click("Start duel");
        game.UntilScene(SceneNames.Fight);
        game.Frames(2);

        Assert.Equal((2, 3), (GameManager.instance.weaponB, GameManager.instance.weaponR));
        Assert.Equal(("char_default", 0, 0), (Saved.idCharacter, Saved.idWing1, Saved.idPet1));
        // The setup gives player 2 wing 3 without unlocking it, and the choice is back at 0 by the
        // time of the fight.
        Assert.Equal(("char_morel", 0, 1), (Saved.idCharacter2, Saved.idWing2, Saved.idPet2));
        Assert.Contains(Scene.All<SpriteRenderer>(), part => part.Sprite == HeroArt.Atlas["char_morel_head"]);
    }

    [Theory]
    [InlineData("Survival", 0)]
    [InlineData("2 Players", 0)]
    [InlineData("2 Players", 40)]
    public void TheBackKeyLeavesASetUpAtAnyMoment(string mode, int frames)
    {
        using var game = MenuWith();
        // Read before the first click, so that the second lands on the same spot whatever the
        // first has done to the screen.
        var button = game.Find(mode).Position;
        game.ClickAt(button);
        game.ClickAt(button);
        game.Frames(frames);
        game.Press(Key.Escape);
        game.Seconds(1.1f);

        Assert.True(game.CanClick("Loadout") && game.CanClick(mode));
        Assert.False(game.IsShown("Player 2 stand") || Loadout.buttonSelectPlayer.Active);
        Assert.Equal((Vector2.Zero, Vector2.One), (Loadout.parentPlayer1.Node.LocalPosition, Loadout.parentPlayer1.Node.LocalScale));
    }

    [Fact]
    public void LeavingWhilePlayer2IsEditedHandsTheLoadoutBackToPlayer1()
    {
        using var game = MenuWith();
        game.Visit("2 Players", "Player 2", "Weapon tab", "Anchor Winch", "Back", "Loadout", "Weapon tab");
        // Player 2's Anchor Winch must not appear as the selection of player 1, who still has the
        // starting weapon.
        Assert.Equal(["Tide Sabre"], Loadout.Weapons.Cells.Where(cell => cell.IsSelected).Select(cell => cell.Name));

        game.Visit("Anvil Maul", "Back", "Survival", "Start survival");
        game.UntilScene(SceneNames.Fight);
        // Player 1's new Anvil Maul is 2, and player 2's Anchor Winch is still 3 although player 2
        // was left by way of Back.
        Assert.Equal((GameMode.Survival, 2, 3), (Manager.Instance.gameMode, Saved.idWeaponGameplay, Saved.idWeaponGameplay2));
    }
}
