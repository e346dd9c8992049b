namespace Skarrow.Driver;

/// <summary>How a monkey's run went. It ends at its first fault.</summary>
/// <param name="Known">The screens that the scenes it visited have.</param>
/// <param name="Fault">What went wrong and the inputs that led to it, or none.</param>
/// <param name="IsStuck">The fault is a dead end rather than an error.</param>
public sealed record Rampage(int Seed, int Inputs, IReadOnlySet<string> Known, IReadOnlySet<string> Seen, string? Fault, bool IsStuck);

/// <summary>Plays the game at random, looking for errors and dead ends. The same seed gives the same run.</summary>
public sealed partial class Monkey
{
    const int InputsRemembered = 14, InputsAPicture = 12, InputsAWayHome = 250;

    /// <summary>No countdown, and no wait after a round, is nearly this long.</summary>
    const float LongestLullSeconds = 25;

    readonly GameDriver game;
    readonly Dice dice;
    readonly Invariants invariants;
    readonly HashSet<string> known = [], seen = [];
    readonly Queue<string> trail = [];
    List<PointerTarget> controls = [];
    Node? surveyed;
    int inputs;
    float lullBegan;

    Monkey(GameDriver game, int seed) => (this.game, dice, invariants) = (game, new(~seed), new(game));

    /// <summary>The seed also chooses how far the player has come, and the device's configuration.</summary>
    public static Rampage Run(int seed, int inputs)
    {
        using var game = GameDriver.NewInstall(Installs.For(seed));
        return Run(game, seed, inputs);
    }

    /// <summary>Takes over a game as it stands, and leaves it at the home screen.</summary>
    public static Rampage Run(GameDriver game, int seed, int inputs)
    {
        Monkey monkey = new(game, seed);
        try
        {
            monkey.Play(inputs);
            return new(seed, monkey.inputs, monkey.known, monkey.seen, Fault: null, IsStuck: false);
        }
        catch (Exception fault)
        {
            string what = fault is DriverException or DeadEnd ? fault.Message : $"{fault}";
            string story = $"{what}\n  in {string.Join(", ", Screens.Shown(Screens.Controls()).Distinct())}"
                + $"\n  after {string.Join("\n        ", monkey.trail)}";
            return new(seed, monkey.inputs, monkey.known, monkey.seen, story, fault is DeadEnd);
        }
    }

    void Play(int count)
    {
        while (inputs < count)
        {
            Look();
            MakeInput();
            inputs++;
            PassTime();
            invariants.CheckRules();
            CheckFightGoesOn();
            if (OneIn(InputsAPicture)) invariants.CheckPicture();
            if (OneIn(InputsAWayHome)) GoHome();
        }

        GoHome();
    }

    void Look()
    {
        if (surveyed != Scene.Root) known.UnionWith(Screens.InScene);
        surveyed = Scene.Root;
        controls = Screens.Controls();
        seen.UnionWith(Screens.Shown(controls));
    }

    /// <summary>Mostly too little for an animation to end, and now and then several seconds.</summary>
    void PassTime()
    {
        if (OneIn(FightIsOn ? 14 : 60)) HelpFightAlong();
        if (game.App.IsSuspended && game.VideoIsShown && OneIn(2)) game.Until(() => !game.VideoIsShown);
        bool waitsLong = OneIn(Scene.Name == SceneNames.Fight && !FightIsOn ? 8 : 40);
        game.Frames(waitsLong ? dice.Int(50, 300) : OneIn(4) ? dice.Int(5, 30) : dice.Int(0, 3));
    }

    static bool FightIsOn =>
        Scene.Name == SceneNames.Fight && Manager.Instance.gameState == GameState.Playing && Time.Scale > 0;

    /// <summary>Random keys win no fights, so somebody is struck down: either side, or both at once.</summary>
    void HelpFightAlong()
    {
        if (!FightIsOn || game.App.IsSuspended) return;
        var screen = UIGamePlayManager.Instance;
        bool isSurvival = Manager.Instance.gameMode == GameMode.Survival;
        var (wins, both) = (!OneIn(isSurvival ? 6 : 2), OneIn(10));
        Note($"strike down {(both ? "both" : wins ? "the opponent" : "player 1")}");
        if (!wins || both) screen.hpPlayer.Hp = 0;
        if (!wins && !both) return;
        if (isSurvival) Survivor.Run.listAiCurrentRound.ForEach(Survivor.Strike);
        else screen.hpEnemy.Hp = 0;
    }

    /// <summary>The pause popup leads out of any fight, so the way home does not show one that has come to a halt.</summary>
    void CheckFightGoesOn()
    {
        bool isLull = Scene.Root == surveyed && Scene.Name == SceneNames.Fight && !FightIsOn && !game.App.IsSuspended
            && !Invariants.PopupIsOpen && !game.IsShown("Ways out");
        if (!isLull) lullBegan = Time.Now;
        if (Time.Now - lullBegan > LongestLullSeconds) throw new DeadEnd("The fight neither goes on nor ends.");
    }

    void GoHome()
    {
        Note("look for the way home");
        game.Release(Keys);
        game.PointerUp();
        if (!WayHome.Find(game)) throw new DeadEnd("No way leads home.");
        invariants.CheckHome();
    }

    bool OneIn(int times) => dice.Int(0, times) == 0;

    void Note(string input)
    {
        trail.Enqueue($"{inputs} at {Time.RealNow:0.00} s: {input}");
        if (trail.Count > InputsRemembered) trail.Dequeue();
    }

    sealed class DeadEnd(string message) : Exception(message);
}
