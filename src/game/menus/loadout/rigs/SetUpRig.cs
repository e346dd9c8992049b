/*
 * Builds the survival and two-player set-up screens, and the plain titled screen that both start
 * from and that the loadout uses too. Survival and TwoPlayers each call Screen, add their own
 * content and finish with a fight button from Start. All screens begin hidden, and their buttons
 * look up the managers only when clicked. TwoPlayers also returns a function that recolours its
 * player buttons, so that its caller can show who is being edited.
 */
namespace Skarrow.Game;

/// <summary>Builds what the two set-up screens have of their own.</summary>
public static class SetUpRig
{
    /// <summary>
    /// A pitch of 64 leaves a gap of 6 between keys 58 wide.
    /// </summary>
    const float SideX = 726, KeySide = 58, KeyPitch = 64;
    const string SurvivalRules = "Wave after wave, on one health bar.\nEvery third round brings a free item.";
    static readonly Color PlayerOff = "#54439E";

    /// <summary>
    /// Later foes are drawn over earlier ones, so the outer pair comes first and the boss in the
    /// middle last.
    /// </summary>
    static readonly (string Id, float X, float Height)[] SurvivalFoes =
        [("enemy_1", -330, 180), ("enemy_4", 330, 180), ("enemy_2", -180, 200), ("enemy_7", 180, 200), ("enemy_boss1", 0, 226)];

    static UICharacterManager Loadout => UICharacterManager.Instance;

    public static Widget Survival(Widget panel)
    {
        var screen = Screen(panel, "Survival set-up", "Survival", () => Loadout.ButtonCloseSurvivalMode());
        var sheet = screen.Panel("Sheet", new(400, -30, 960, 760));
        sheet.Ribbon(new(Anchor.Top, 0, -4, 600, 84), "Hold out!", Palette.Red);

        var horde = sheet.Well("Horde", new(0, 140, 880, 320)).Cover("Window", margin: 3);
        // Clips the radiance, which at 760 is far larger than the window.
        horde.Add(new Mask());
        horde.Radiance(new(0, -20, 760), Palette.Lethal.WithAlpha(0.7f));
        foreach (var (id, x, height) in SurvivalFoes)
        {
            // A figure is placed by its centre, so half its height is added to put all feet on one
            // line at -146. A foe 180 high gets centre -56, the boss at 226 gets -33, and both
            // stand at -146.
            var foe = horde.Figure("Foe", new(x, height / 2 - 146, 0, height), facesLeft: true);
            foe.Skin = "Char/" + id;
            foe.Play(Figure.Stance);
        }

        sheet.PaperText(new(0, -76, 860, 96), SurvivalRules, 34, TextKit.Muted);
        var best = sheet.Well("Best round", new(0, -170, 440, 64));
        best.Picture(new(Anchor.Left, 12, 2, 84), Icons.Cup);
        // Read once, while the screen is built. The label is not kept, so a record set later shows
        // only when the screen is built anew.
        int rounds = Manager.Instance.dataTracking.maxRound;
        best.Text(new(20, 0, 340, 60), rounds > 0 ? $"Best round: {rounds}" : "No record yet", color: Palette.Yellow);
        Start(sheet, "Start survival", new(0, -284, 400, 104), () => UIMenuManager.Instance.ButtonSurvivalMode());
        return screen;
    }

    /// <returns>The screen, the holder of its player buttons, and what lights the edited player's.</returns>
    public static (Widget Screen, Widget Switch, Action<bool> ShowSelected) TwoPlayers(Widget panel)
    {
        var screen = Screen(panel, "Two-player set-up", "2 Players", () => Loadout.ButtonClose2Player());
        Keys(screen, -SideX, Letter("E"), Letter("S"), Letter("D"), Letter("F"));
        Keys(screen, SideX, Arrow(Icons.ArrowUp), Arrow(Icons.ArrowLeft), Arrow(Icons.ArrowDown), Arrow(Icons.ArrowRight));
        Start(screen, "Start duel", new(0, -483, 400, 86), () => UIMenuManager.Instance.ButtonMultiplayMode());

        // The two buttons have a holder of their own so that they can be shown or hidden together,
        // apart from the screen.
        var holder = screen.Cover("Player switch", active: false);
        Spot spot = new(-SideX, -290, 300, 80);
        // The starting colours equal ShowSelected(true): player 1 lit in blue, player 2 off.
        var first = holder.TextButton("Player 1", spot, "Player 1", Palette.Blue, () => Loadout.SelectPlayer(true));
        var second = holder.TextButton("Player 2", spot with { X = SideX }, "Player 2", PlayerOff, () => Loadout.SelectPlayer(false));
        return (screen, holder, ShowSelected);

        // Lights one button and dims the other by swapping their faces. The new plates take the
        // size of the spot, which both buttons share, so a change of size needs no edit here.
        void ShowSelected(bool player1)
        {
            first.Face.Sprite = Plates.Button(spot.Width, spot.Height, player1 ? Palette.Blue : PlayerOff);
            second.Face.Sprite = Plates.Button(spot.Width, spot.Height, player1 ? PlayerOff : Palette.Red);
        }
    }

    /// <summary>A hidden screen with a title and a way back.</summary>
    public static Widget Screen(Widget panel, string name, string title, Action onBack)
    {
        var screen = panel.Cover(name, active: false);
        // Only the back button goes inside the safe area. Callers get the outer cover, so what
        // they add is laid out over the whole screen.
        var safe = screen.Cover("Safe area");
        safe.Add(new SafeArea());
        safe.BackButton("Back", onBack, title);
        return screen;
    }

    static void Start(Widget parent, string name, Spot spot, Action onClick) =>
        parent.TextButton(name, spot, "Fight!", Palette.Green, onClick, Icons.Swords).Node.Pulse(swell: 0.04f);

    /// <summary>A player's four keys as they lie on the keyboard, given as up, left, down and right.</summary>
    static void Keys(Widget screen, float x, params Action<Widget>[] faces)
    {
        var keys = screen.Box("Keys", x, -450, 0, 0);
        // Must keep the order up, left, down, right of the faces. Down is the origin, so with E,
        // S, D, F the E lies 64 above D, and S and F 64 to either side.
        Vector2[] places = [Vector2.UnitY, -Vector2.UnitX, Vector2.Zero, Vector2.UnitX];
        var cap = Plates.Tag(KeySide, KeySide, Palette.Cream);
        // Zip stops at the shorter list, so a missing face would silently leave out a key and a
        // fifth would be ignored.
        foreach (var (place, drawFace) in places.Zip(faces))
            drawFace(keys.Plate("Key", new(place.X * KeyPitch, place.Y * KeyPitch, KeySide), cap));
        keys.Text(new(0, -56, 420, 34), "Hold to move, let go to strike", TextKit.SmallSize, TextKit.Muted);
    }

    /// <summary>
    /// Returns the drawing as a function, because the key it draws on does not exist until Keys
    /// makes it.
    /// </summary>
    static Action<Widget> Letter(string letter) => key => key.PaperText(Spot.Whole, letter, 40);

    static Action<Widget> Arrow(Sprite arrow) => key => key.Picture(new(0, 0, 38), arrow).Color = Palette.Ink;
}
