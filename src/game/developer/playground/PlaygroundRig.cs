/*
 * Assembles a playground scene entirely in its constructor, after which a caller adds terrain and
 * enemies through Arena and Player1. The level's texts and the game mode are set first, because
 * the later steps read them. Fighters come next, since the camera follows their heads and the
 * Playground component watches their health. The scene's name must be one of those in
 * PlaygroundScenes.All, as the level is looked up by it.
 */
using System.Globalization;
using static Skarrow.Game.DeveloperRig;

namespace Skarrow.Game;

/// <summary>Builds what the playground's scenes share: one or two fighters with gauge swords, a camera, toys and a screen.</summary>
public sealed class PlaygroundRig
{
    /// <summary>
    /// Player 1 wears the first and player 2 the second.
    /// </summary>
    static readonly string[] Heroes = [HeroCatalogue.All[1].Id, HeroCatalogue.All[3].Id];

    readonly Node scene;
    readonly Dictionary<string, string> level;

    /// <param name="ground">The height at which the fighters and the toys stand.</param>
    public PlaygroundRig(Node scene, Theme theme, bool twoPlayers, float ground = 0)
    {
        (this.scene, level) = (scene, PlaygroundScenes.Level(scene.Name));
        (GameManager.instance.OnePlayer, GameManager.instance.Survival) = (!twoPlayers, !twoPlayers);
        Layers.SetUpPhysics();
        Arena = new(scene.Child("Arena"), theme);

        var hud = new Canvas("Playground canvas", scene);
        FightControls controls = new(hud);
        Player1 = AddFighter(controls, second: false, new(twoPlayers ? -Duel.StartFromMiddle : 0, ground));
        // Player1 stays at index 0, where Playground looks for the health and score it displays.
        Fighter[] fighters = twoPlayers ? [Player1, AddFighter(controls, second: true, new(Duel.StartFromMiddle, ground))] : [Player1];

        // The gauge sword has no attack button, and the jump button lies where a second stick goes.
        controls.Attack.Node.Destroy();
        if (twoPlayers) controls.Jump.Node.Destroy();

        AddCamera(fighters, theme);
        foreach (float x in Places("Cube")) Arena.Crate(x, ground);
        // Balls start 6 above the ground and drop, while crates are placed on it.
        foreach (float x in Places("Sphere")) Arena.Ball(x, ground + 6);
        AddScreen(hud, fighters);
        FadeRig.Build(scene);
    }

    public ArenaKit Arena { get; }
    public Fighter Player1 { get; }

    /// <summary>
    /// A value such as "-4 2.5" gives -4 and 2.5, with a point as decimal mark whatever the
    /// device's language. A missing key gives no places, but a doubled space would leave an empty
    /// part that fails to parse.
    /// </summary>
    IEnumerable<float> Places(string shape) =>
        level.TryGetValue(shape, out string? places) ? places.Split(' ').Select(x => float.Parse(x, CultureInfo.InvariantCulture)) : [];

    Fighter AddFighter(FightControls controls, bool second, Vector2 standing)
    {
        // The bar stays hidden, so that its emptying ends no round of the real game.
        var bar = BarRig.Build(scene, "Health", playerOne: second, survival: false);
        var fighter = new FighterRig
        {
            Parent = scene,
            PlayerOneOrTwo = second,
            Standing = standing,
            Health = bar,
            VictimBar = bar,
            Controls = controls,
        }.Build();

        var head = fighter.Outfit.sprHead;
        head.Node.Add(new SkinOrientation { dir = fighter.Steering, skin = head, direction = new(second ? -1 : 1, 0) });
        fighter.Outfit.Wear(Manager.Instance.Permitted(Heroes[second ? 1 : 0]));
        // With one player both arguments are the right stick; with two they are the left and the
        // right. This reads the mode that the constructor set, so the mode must be set before any
        // fighter is added.
        GaugeSwordRig.Build(fighter, GameManager.instance.OnePlayer ? controls.RightStick : controls.LeftStick, controls.RightStick);
        return fighter;
    }

    void AddCamera(Fighter[] fighters, Theme theme)
    {
        // With a single fighter, ^1 is also index 0, so both nodes are the same head and the
        // midpoint is that head's position.
        Node one = fighters[0].Parts.Head.Node, two = fighters[^1].Parts.Head.Node;
        var camera = Duel.AddCamera(scene.Child(Names.Camera, (one.Position + two.Position) / 2), one, two);
        camera.ChangeBG((int)theme);
        // Two heads that are one have no distance between them to frame, so a size is given here.
        if (one == two) camera.tailleCamera = 15;
        // FightSounds looks for its sources on objects with these two names, and throws if either
        // has none.
        Duel.AddSound(camera.Node);
        Duel.AddSound(scene.Child(Names.SoundEffect));
    }

    void AddScreen(Canvas hud, Fighter[] fighters)
    {
        hud.BackButton("Back to the panels", Clicks(Playground.Leave, TypeSoundClick.Back), level["name"]);
        hud.Text(new(Anchor.Top, 0, -168, 1700, 50), level["tutorial"], 34);
        hud.TextButton("Slow motion", new(Anchor.TopRight, -360, -48, 300, 68), "Slow motion", Palette.Violet,
            Clicks(() => TimerManager.Instance.SlowMotion()), Icons.Clock).Widget.KeyHint("K");

        var status = hud.Box("Status", new(Anchor.Top, 0, -64, 700, 60));
        // The status is built even for two players, though hidden, because Playground writes the
        // health and score in each frame until the game is over.
        status.Active = fighters.Length == 1;
        var health = status.ProgressBar(new(-100, 0, 400, 44));
        status.Picture(new(-306, 0, 68), Icons.Heart);

        var over = hud.Popup("Game over", 760, 420, "Game over");
        over.Content.PaperText(new(0, 44, 640, 100), level["finaltext"], 52);
        // The two buttons are 290 wide with a gap of 30, so their centres lie 160 to either side
        // of the middle.
        Spot choice = new(0, -104, 290, 92);
        over.Content.TextButton("Leave", choice.InRow(0, 2, 30), "Panels", Palette.Violet, Clicks(Playground.Leave, TypeSoundClick.Back));
        over.Content.TextButton("Again", choice.InRow(1, 2, 30), "Again", Palette.Green,
            Clicks(() => GameOverClick.instance.OnGameOverClick()), Icons.Replay);

        // The "Again" button reads GameOverClick.instance only when clicked, by which time this
        // component has started and set it.
        hud.Add(new GameOverClick());
        hud.Add(new Playground
        {
            Fighters = fighters,
            Health = health,
            Score = status.Counter("Kills", new(250, 0, 180, 52), Icons.Skull).Amount,
            GameOver = over,
        });
    }
}
