/*
 * Runs a round from its set-up to the first moment of fighting. OnStart freezes both fighters,
 * settles which map is fought on, trims bars, scores and outlines to the settings, and builds the
 * arena. OnStep then counts down and releases the fighters when it reaches 1, while CountdownSign
 * reads the same count. The final map index goes to Manager, from which a later round can take it
 * again.
 */
using System.Globalization;

namespace Skarrow.Game;

/// <summary>Prepares a round: holds the fighters, chooses and builds the arena, and lets the fight begin after a countdown.</summary>
public sealed class GameBegin : Behaviour
{
    /// <summary>
    /// Survival has no row in MapTable, so its index lies below the first row and BuildArena must
    /// catch it before looking one up.
    /// </summary>
    public const int SurvivalIndex = -1, DemonstrationMap = 22, TutorialMap = 38;

    static readonly Color SkyFoot = new(54 / 255f, 95 / 255f, 101 / 255f);

    /// <summary>
    /// Set at the top of OnStart; the methods that OnStart calls rely on it.
    /// </summary>
    GameManager SkinChoose = null!;
    int minMap;

    public required Fighter Player1 { get; init; }
    public required Fighter Player2 { get; init; }

    /// <summary>Physics steps left of the countdown; the fight begins at 1.</summary>
    public required int count { get; set; }

    /// <summary>The plain sky behind the backdrop.</summary>
    public required Line SwordCharge { get; init; }

    public required Node NuageSystem { get; init; }
    public required Node Soleil { get; init; }
    public required Node BarreGauche { get; init; }
    public required Node BarreDroite { get; init; }
    public required Label? ScoreGauche { get; init; }
    public required Label? ScoreDroite { get; init; }

    /// <summary>The unseen left wall, right wall and lid.</summary>
    public required Node[] LimiteDeLaMap { get; init; }

    public required cameraDualJoystick camScript { get; init; }

    /// <summary>The template of a survival run, built under the object it is given.</summary>
    public Action<Node>? SurvivalMap { get; set; }

    /// <summary>The index of the map that is fought on.</summary>
    public int RandomMap { get; private set; }

    /// <summary>
    /// Null until OnStart has looked for one, and afterwards too if the scene has none, in which
    /// case OnClickRate does nothing.
    /// </summary>
    endgame? endGame { get; set; }

    public void OnClickRate(bool isYes) => endGame?.checkTouch(isYes);

    protected override void OnStart()
    {
        var manager = Manager.Instance;
        manager.gameState = GameState.CountDown;
        SkinChoose = GameManager.instance;
        if (SkinChoose.Survival) ArrangeSurvival();
        Hold(Freeze.All);

        RandomMap = ChooseMap();
        // Looks at the map before the overrides below, so a menu, repeated or tutorial map still
        // gets its bars and scores set.
        if (RandomMap != SurvivalIndex) ShowBarsAndScores(manager);
        Outline(Player1, SkinChoose.Outline1, SkinChoose.skinColor);
        Outline(Player2, SkinChoose.Outline2, SkinChoose.skinColor2);

        if (Scene.Name == SceneNames.Menu) RandomMap = DemonstrationMap;
        // The later of these lines wins: menu, then repeated map, then tutorial, then survival.
        // The flag is cleared in the same assignment, so a map is repeated for one round only.
        if (manager.isCacheMap) (RandomMap, manager.isCacheMap) = (manager.cacheMapRevivalStoryOnce, false);
        if (!Manager.TutorialIsOver) RandomMap = TutorialMap;
        if (SkinChoose.Survival) RandomMap = SurvivalIndex;
        // Must follow the overrides, since it builds whatever RandomMap holds by now.
        BuildArena();

        endGame = Scene.First<endgame>();
        manager.idMap = manager.cacheMapRevivalStoryOnce = RandomMap;
        Ombrel.Constant.LogLevelStatusEnterMode();
    }

    protected override void OnStep()
    {
        // From 125 the fighters are released after 124 steps. The count then runs on to 0 and
        // stops, so the release happens once. It has to start at 2 or more, because a start at 1
        // would skip past the test.
        if (count <= 0 || --count != 1) return;
        Manager.Instance.gameState = GameState.Playing;
        Hold(Freeze.None);
    }

    /// <summary>
    /// Only the heads are held, which is enough to keep the fighters at their places while the
    /// countdown runs.
    /// </summary>
    void Hold(Freeze how) => Player1.Parts.Head.Frozen = Player2.Parts.Head.Frozen = how;

    /// <summary>Alone, player 1 has no partner; with two humans, everything of player 2 joins player 1's side.</summary>
    void ArrangeSurvival()
    {
        minMap = SurvivalIndex;
        Player2.Node.Active = SkinChoose.TwoPlayerSurvival;
        if (!SkinChoose.TwoPlayerSurvival) return;
        foreach (var node in Player2.Node.Tree(includeHidden: true).Concat(Player2.Gear.Tree(includeHidden: true)))
            node.Layer = node.Layer switch
            {
                Layers.RedBody => Layers.BlueBody,
                Layers.RedWeapon => Layers.BlueWeapon,
                Layers.RedKick => Layers.BlueKick,
                var other => other,
            };
    }

    int ChooseMap()
    {
        if (SkinChoose.Survival) return SurvivalIndex;

        // The demonstration arena has nothing lethal, so without health bars a round there could never end.
        int map = SkinChoose.map;
        // Draws again while the result is the random placeholder, or is map 22 without health
        // bars. Map 22 is kept if it was chosen outright, since then SkinChoose.map equals map.
        while (map == GameManager.RandomMap || (map == DemonstrationMap && !SkinChoose.HealthBar && SkinChoose.map != map))
            map = Dice.Rules.Int(minMap, MapTable.Indices);
        return map;
    }

    void ShowBarsAndScores(Manager manager)
    {
        BarreGauche.Active = BarreDroite.Active = SkinChoose.HealthBar;
        Show(ScoreGauche, manager.playerBo);
        Show(ScoreDroite, manager.enemyBo);

        static void Show(Label? score, int rounds)
        {
            // A demonstration has no score labels, and then neither assignment does anything.
            score?.Text = rounds.ToString(CultureInfo.InvariantCulture);
            score?.Node.Active = true;
        }
    }

    static void Outline(Fighter fighter, bool wanted, Color skinColor)
    {
        foreach (var part in fighter.Node.All<Articulation>())
        {
            // Unwanted outlines are removed for good rather than hidden. A black fighter gets
            // white ones, which stand out against the body.
            if (!wanted) part.Node.Destroy();
            else if (skinColor == Color.Black) part.Node.Get<SpriteRenderer>()?.Color = Color.White;
        }
    }

    void BuildArena()
    {
        var arena = Node.Child("Arena", Duel.ArenaOrigin);
        if (RandomMap <= MapTable.LastRecolouringSky) (SwordCharge.Color, SwordCharge.EndColor) = (SkyFoot, Color.White);
        if (RandomMap == SurvivalIndex)
        {
            SwordCharge.Node.LocalScale = new(5, 420);
            Apply(MapExtras.NoBoundaries, Theme.DuskCrags);
            // Read once, here, so the template must be set before this object starts; without one
            // the survival arena stays empty.
            SurvivalMap?.Invoke(arena);
        }
        else
        {
            var row = MapTable.Rows[RandomMap];
            Apply(row.Extras, row.Background);
            arena.Add(new map { MapNum = RandomMap });
            // The template also gets the backdrop and the plain sky, so that a map can alter them
            // along with its own content.
            row.Template(new(arena, row.Background) { Backdrop = camScript.BG, PlainSky = SwordCharge });
            camScript.ChangeBG((int)row.Background);
        }

        arena.Active = true;
    }

    /// <summary>
    /// Sets the sky and boundaries from the map's flags. It is meant for one call per round,
    /// because the sun and the lid are moved relative to where they are.
    /// </summary>
    void Apply(MapExtras extras, Theme theme)
    {
        NuageSystem.Tint = Scenery.CloudTint(theme);
        NuageSystem.Active = extras.HasFlag(MapExtras.Clouds);
        Soleil.Active = extras.HasFlag(MapExtras.Sun);
        if (extras.HasFlag(MapExtras.MovedSun)) Soleil.Position += Dice.Looks.Offset(5);
        // Index 2 is the lid; its underside goes from 30 to 35 above the floor.
        if (extras.HasFlag(MapExtras.RaisedLid)) LimiteDeLaMap[2].Translate(new(0, 5));
        foreach (var boundary in LimiteDeLaMap) boundary.Active = !extras.HasFlag(MapExtras.NoBoundaries);
        if (!extras.HasFlag(MapExtras.PlainSky)) return;

        (SwordCharge.Node.LocalScale, SwordCharge.Node.Position) = (new(50, 548), new(11, 116));
        // The line is built disabled, so the gradient appears only on maps with this flag, and the
        // backdrop in front of it has to go.
        SwordCharge.Enabled = true;
        camScript.HideBG();
    }
}
