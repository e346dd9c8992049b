/*
 * Assembles the loadout part of the menu: a night backdrop, a stand for each of two players, the
 * home buttons, the hidden panel with its screens, and four shelves of items. Build runs from top
 * to bottom and ends by handing these parts to one UICharacterManager, which shares its node with
 * the ClipPlayer for the clips. StandRig, SetUpRig and ShelfRig make the larger pieces. The order
 * of the calls matters, since later children lie in front of earlier ones and tabs take their
 * places as they are added.
 */
namespace Skarrow.Game;

/// <summary>
/// Builds the loadout into the menu scene. That includes the home screen's figure and the Loadout, Wing and Pet buttons
/// beneath it, so it comes after the rest of the home screen.
/// </summary>
public static class LoadoutRig
{
    /// <summary>
    /// The stage has its soles at y -183, so the buttons sit 213 below them.
    /// </summary>
    const float HomeButtonsY = -396;

    /// <summary>
    /// Looked up at each click and not while building, because the manager is made only at the end
    /// of Build, after the buttons that call it.
    /// </summary>
    static UICharacterManager Loadout => UICharacterManager.Instance;

    public static void Build(Node root, MenuLayers layers)
    {
        // Comes before the stage and the buttons on the same layer, so that it lies behind them.
        var night = Night(layers.Home);
        var stage = layers.Home.Box("Stage", StandRig.AtHome.X, StandRig.AtHome.Y, 0, 0);
        var (player1, player2) = (StandRig.Build(stage, player2: false), StandRig.Build(stage, player2: true));
        var homeButtons = layers.Home.Box("Loadout buttons", StandRig.AtHome.X, HomeButtonsY, 0, 0);
        homeButtons.TextButton("Loadout", new(0, 0, 330, 92), "Loadout", Palette.Teal, () => Loadout.OpenPopupInfo(), Icons.Swords);

        var panel = layers.Panels.Cover("Loadout panel", active: false);
        // Created ahead of the screens and the guard to stay behind them, though its shelves are
        // filled in only further down.
        var tabs = panel.Box("Tabs", 0, 0, 0, 0);
        var twoPlayers = SetUpRig.TwoPlayers(panel);
        var clips = new LoadoutClips
        {
            Night = night,
            Stage = stage,
            Ribbons = [player1.NameRibbon.Node.Parent!, player2.NameRibbon.Node.Parent!],
            buttonInfo = homeButtons,
            Panel = panel,
            Tabs = tabs,
            Info = SetUpRig.Screen(panel, "Loadout screen", "Loadout", () => Loadout.ClosePopupInfo()),
            Survival = SetUpRig.Survival(panel),
            TwoPlayers = twoPlayers.Screen,
            Guard = panel.Cover("Loadout guard").Add(new PointerTarget()).Widget,
        };

        UICharacterElement[] heroes = [.. HeroCatalogue.All.Select((hero, place) => new UICharacterElement(place, hero))];
        UIWeaponElement[] weapons = [.. WeaponCatalogue.All.Select((weapon, index) => new UIWeaponElement(index, weapon))];
        // Number 0 means no wing, so a catalogue index is one less than its cell's number: the
        // first wing is cell 1. Pets count the same way, while heroes and weapons count from 0.
        UIWingElement[] wings = [new(0, null), .. WingCatalogue.All.Select((wing, index) => new UIWingElement(index + 1, wing))];
        UIPetElement[] pets = [new(0, null), .. PetCatalogue.All.Select((pet, index) => new UIPetElement(index + 1, pet))];
        // Skips the empty cell 0: these are the first wing and the fifth pet. The pet catalogue
        // therefore needs at least five entries, or Build throws here.
        var (random, sampleWing, samplePet) = (new RandomWeaponCell(), wings[1].Picture!, pets[5].Picture!);

        var shelves = new ShelfRig(tabs);
        // Each Add takes the next tab from the left, so heroes come first, and the initializer
        // below adds weapons, wings and pets in that order. The carousel also needs this shelf to
        // exist.
        var heroShelf = shelves.Add(ItemKind.Character, heroes[1].Picture, heroes, ShelfClicks.Heroes);
        var node = root.Child("UICharacterManager");
        node.Add(new UICharacterManager
        {
            charactersData = heroes,
            weaponsData = weapons,
            RandomWeapon = random,
            wingData = wings,
            petData = pets,
            Heroes = heroShelf,
            Carousel = ShelfRig.Carousel(heroShelf),
            Weapons = shelves.Add(ItemKind.Weapon, Icons.Swords, [random, .. weapons], ShelfClicks.Weapons),
            Wings = shelves.Add(ItemKind.Wing, sampleWing, wings, ShelfClicks.Wings),
            Pets = shelves.Add(ItemKind.Pet, samplePet, pets, ShelfClicks.Pets),
            parentPlayer1 = player1,
            parentPlayer2 = player2,
            imageWingMenu = Companion(homeButtons, "Wing", -252, sampleWing, () => Loadout.OpenWingFromMenu()),
            imagePetMenu = Companion(homeButtons, "Pet", 252, samplePet, () => Loadout.OpenPetFromMenu()),
            animUICharacter = node.Add(new ClipPlayer(clips.All)),
            buttonSelectPlayer = twoPlayers.Switch,
            ShowSelectedPlayer = twoPlayers.ShowSelected,
        });
    }

    static Widget Night(Widget home)
    {
        var night = home.Cover("Night", active: false);
        night.Picture(Spot.Whole, Backdrops.Night, ImageFit.Cover);
        night.Add(new PointerTarget());
        return night;
    }

    /// <summary>
    /// At x -252 or 252 a button 100 wide leaves a gap of 37 to the Loadout button, whose edges are
    /// at -165 and 165.
    /// </summary>
    static CompanionButton Companion(Widget parent, string name, float x, Sprite sample, Action onClick)
    {
        var button = parent.RoundButton(name, new(x, 12, 100), sample, onClick, Palette.Teal, caption: name);
        var mark = button.Widget.Badge();
        mark.LocalPosition = new(-12);
        return new(button.Icon, mark, sample);
    }
}
