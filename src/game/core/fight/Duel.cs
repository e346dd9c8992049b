/*
 * Assembles the whole scene of a round in its constructor, then hands out the pieces through
 * properties. The order matters: bars exist before the fighters that take them, fighters before
 * whatever follows their heads and chests, and the camera before the round, which hangs clouds and
 * sun on its backdrop. AddRound makes the GameBegin that counts down and builds the arena when it
 * starts, and AddSigns lets a CountdownSign read that count. Without a canvas there are no
 * controls, scores or signs, and a Demo is added instead.
 */
namespace Skarrow.Game;

/// <summary>Builds the world of a round: camera, sky, boundaries, both fighters with their bars, and the round's set-up.</summary>
public sealed class Duel
{
    /// <summary>How far either fighter starts from the arena's middle.</summary>
    public const float StartFromMiddle = 8.45f;

    /// <summary>How far the unseen walls are from the arena's middle, and the lid from its floor.</summary>
    public const float HalfWidth = 28, LidHeight = 30;

    /// <summary>The middle of the arena's floor, in the world.</summary>
    public static readonly Vector2 ArenaOrigin = new(0.71f, -0.8f);

    /// <summary>
    /// Given both to the fighters as Charge and to the round as count. CountdownSign computes (125
    /// + 32) / 34 = 4 at first, which is above its first number, so nothing shows until the count
    /// is down to 103.
    /// </summary>
    const int CountdownSteps = 125;

    /// <param name="hud">The canvas for the controls and the countdown; none makes a demonstration that the computer plays alone.</param>
    public Duel(Node scene, Canvas? hud)
    {
        Layers.SetUpPhysics();
        bool survival = GameManager.instance.Survival;
        var camera = scene.Child(Names.Camera, ArenaOrigin + new Vector2(0, RagdollRig.HeadHeight));
        AddSound(camera);
        AddSound(scene.Child(Names.SoundEffect));
        Controls = hud is null ? null : new(hud);

        // The playerOne flag names the side that wins when the bar empties, not its owner, so
        // player 1's own bar gets false.
        var bar1 = BarRig.Build(scene, "BarreGauche", playerOne: false, survival);
        var bar2 = BarRig.Build(scene, "BarreDroite", playerOne: true, survival);

        // Survival enemies have hit points instead of a bar: this hidden one only lends them its blood.
        var horde = survival ? BarRig.Build(scene, "Horde", playerOne: true, survival: false) : null;
        // In a duel each fighter's victim bar is the other's health bar. In survival both share
        // the horde's, so neither is tied to the partner's health.
        Player1 = AddFighter(scene, second: false, bar1, horde ?? bar2);
        Player2 = AddFighter(scene, second: true, bar2, horde ?? bar1);
        (Player1.Opponent, Player2.Opponent) = (Player2, Player1);
        Player1.Steering.target = Player2.Parts.Chest.Node;
        // A lone survivor has no partner, so the second bar is hidden. Outside survival this
        // leaves it off until GameBegin decides by the HealthBar setting.
        bar2.Node.Parent!.Active = survival && GameManager.instance.TwoPlayerSurvival;
        if (!GameManager.instance.OnePlayer)
            foreach (var fighter in (Fighter[])[Player1, Player2]) SideMarkRig.Build(scene, fighter);

        AddLooks(scene, survival);
        // The camera's node was made first to carry a sound source, but the component that follows
        // the heads has to wait until both fighters are built.
        Camera = AddCamera(camera, Player1.Parts.Head.Node, Player2.Parts.Head.Node);
        Weapons = scene.Child("Weapons").Add(new weaponChoose { Player1 = Player1, Player2 = Player2, AttackIcon = Controls?.Attack.Icon });
        // Reads Player1, Player2 and Camera, so it has to come after they are set; AddSigns in
        // turn reads Round.
        Round = AddRound(scene, hud);
        Weapons.Node.Add(new armurerie());
        if (hud is null) Round.Node.Add(new Demo());
        else AddSigns(hud);
        // Survival switches the boundaries off and ends through the bars, so no judge for falls is
        // added there.
        if (!survival) AddOutOfBounds(scene);
    }

    public Fighter Player1 { get; }
    public Fighter Player2 { get; }
    public FightControls? Controls { get; }
    public cameraDualJoystick Camera { get; }
    public weaponChoose Weapons { get; }
    public GameBegin Round { get; }

    public static void AddSound(Node node) => node.Add(new Sound { source = node.Add(new AudioSource()) });

    Fighter AddFighter(Node scene, bool second, barre health, barre victim)
    {
        var fighter = new FighterRig
        {
            Parent = scene,
            PlayerOneOrTwo = second,
            Standing = ArenaOrigin + new Vector2(second ? StartFromMiddle : -StartFromMiddle, 0),
            Health = health,
            VictimBar = victim,
            Controls = Controls,
            Charge = CountdownSteps,
        }.Build();
        // Needs the finished body: the bar is placed over the head and its dripping blood hangs on
        // the chest.
        BarRig.Attach(health, fighter.Parts);
        LegacyMatch.Dress(fighter);
        return fighter;
    }

    /// <summary>
    /// In survival player 1's own hand stands in for the enemy's position, as there is no single
    /// opponent to face. The joystick is the one a lone player uses: right for a right-hander, left
    /// for a left-hander. Two players get the left one here, and a demonstration gets null.
    /// </summary>
    void AddLooks(Node scene, bool survival) => scene.Child("Facing").Add(new HeadDirection
    {
        posPlayer = Player1.Parts.Chest.Node,
        posEnemy = survival ? Player1.Parts.Hand.Node : Player2.Parts.Chest.Node,
        headPlayer = Player1.Outfit.sprHead,
        headEnemy = Player2.Outfit.sprHead,
        dirPet1 = FighterRig.AddDresser(Player1),
        dirPet2 = FighterRig.AddDresser(Player2),
        joystick = GameManager.instance is { OnePlayer: true, LeftUser: false } ? Controls?.RightStick : Controls?.LeftStick,
    });

    /// <summary>Makes an object the camera that follows two heads, with its backdrop.</summary>
    public static cameraDualJoystick AddCamera(Node node, Node one, Node two)
    {
        // A child of the camera's node, so it travels with the view. The first picture is only a
        // start: GameBegin asks for the arena's own through ChangeBG.
        var backdrop = node.Picture(Backdrops.Fight[0], order: Depth.Backdrop);
        backdrop.Node.Add(new CoverView { Picture = backdrop });
        backdrop.Node.Add(new screenFit());
        return node.Add(new cameraDualJoystick
        {
            cam = node.Add(new Camera { Background = Palette.Deep, NarrowestView = 16 / 9f }),
            Joueur = one,
            Joueur2 = two,
            player = one,
            enemy = two,
            BG = backdrop,
            listBG = Backdrops.Fight,
        });
    }

    /// <summary>
    /// The bars are passed as their parents, so that hiding one takes both of its layers along.
    /// GameBegin raises the lid by its index, 2, so the boundaries must stay in the order left,
    /// right, lid. Each is 10 thick and centred 5 further out: the left wall's centre at -33 puts
    /// its inner face at -28, which is HalfWidth.
    /// </summary>
    GameBegin AddRound(Node scene, Canvas? hud) => scene.Child("Round").Add(new GameBegin
    {
        Player1 = Player1,
        Player2 = Player2,
        count = CountdownSteps,
        camScript = Camera,
        BarreGauche = Player1.Health.Node.Parent!,
        BarreDroite = Player2.Health.Node.Parent!,
        ScoreGauche = hud?.Text(new(Anchor.Top, -34, -168, 60, 50), "0", 44, Palette.Cyan).Hidden(),
        ScoreDroite = hud?.Text(new(Anchor.Top, 34, -168, 60, 50), "0", 44, Palette.Yellow).Hidden(),
        SwordCharge = SkyRig.PlainSky(scene),
        NuageSystem = SkyRig.Clouds(Camera.BG.Node),
        Soleil = SkyRig.Sun(Camera.BG.Node),
        LimiteDeLaMap =
        [
            Boundary(scene, new(-HalfWidth - 5, 0), new(10, 200)),
            Boundary(scene, new(HalfWidth + 5, 0), new(10, 200)),
            Boundary(scene, new(0, LidHeight + 5), new(200, 10)),
        ],
    });

    static Node Boundary(Node scene, Vector2 centre, Vector2 size)
    {
        var boundary = scene.Child("boundary", ArenaOrigin + centre);
        // Told by position: the lid is centred over the arena, while a wall never has an X of 0.
        bool isLid = centre.X == 0;
        (boundary.Layer, boundary.Tag) = (Layers.Ground, isLid ? "" : Tags.Wall);

        // What falls from the sky starts above the lid.
        boundary.Add(new BoxCollider { Size = size, Friction = 0, IgnoredLayers = isLid ? Physics.Mask(Layers.Zone) : 0 });
        return boundary;
    }

    void AddSigns(Canvas hud)
    {
        var end = hud.Box(Names.EndMessage, 0, 190, 1500, 420);
        hud.Add(new CountdownSign
        {
            Round = Round,
            Sign = hud.Text(new(0, 190, 900, 260), "", 200),
            EndMessage = end.Add(new Image
            {
                Sprite = HitEffects.SoftGlow,
                Fit = ImageFit.Stretch,
                Color = Palette.Ink.WithAlpha(0.5f),
                Enabled = false,
            }),
        });
    }

    void AddOutOfBounds(Node scene)
    {
        var node = scene.Child("Out of bounds");
        // Far wider than the walls, which stand 28 from the middle, and 16 below the floor, so a
        // chest only gets outside after a real fall or escape.
        var inside = Rect.Between(ArenaOrigin + new Vector2(-70, -16), ArenaOrigin + new Vector2(70, 200));
        node.Add(new OutOfBounds { Inside = inside, Judge = node.Add(new endgame()), Fighters = [Player1, Player2] });
    }
}
