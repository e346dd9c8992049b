/*
 * Chooses and carries out one random input for each turn of the monkey's loop. MakeInput draws a
 * habit by its share, and most habits aim through AtControl at the controls that Look has just
 * listed. Every choice comes from the monkey's dice, so a seed repeats its run, and many inputs
 * leave a note in the trail that a fault report prints.
 */
namespace Skarrow.Driver;

// What a monkey does, and how often.
public sealed partial class Monkey
{
    static readonly Key[] Keys = Enum.GetValues<Key>();
    /// <summary>
    /// Escape has a habit of its own, so WorkKeys never presses it.
    /// </summary>
    static readonly Key[] FightKeys = [.. Keys.Except([Key.Escape])];
    static readonly Vector2[] WindowSizes =
        [new(1280, 720), new(1024, 768), new(2560, 1080), new(640, 360), new(700, 1000), new(3840, 600)];
    static readonly string[] Texts = ["Mira", " ", "a&b=c%", "<b>\"'\\", "Nguyễn", "拳", "🐒", "\t\n", new('W', 40)];
    static readonly string[] MatchStarters = ["Quick Play", "Start survival", "Start duel", "Fight", "Replay", "Next round", "Go"];
    /// <summary>
    /// Negative hours set the clock back. A repeated entry is drawn more often: 25 hours comes up
    /// three times in ten.
    /// </summary>
    static readonly double[] HoursJumped = [0.1, 1, 9, 25, 25, 25, 24 * 400, -1, -30, -24 * 400];

    /// <summary>Out of a thousand inputs.</summary>
    static readonly (int Share, Action<Monkey> Input)[] Habits =
    [
        (460, monkey => monkey.ClickControl(times: 1)),
        (100, monkey => monkey.HeadForFight()),
        (70, monkey => monkey.ClickControl(times: 2)),
        (20, monkey => monkey.ClickTwoInOneFrame()),
        (50, monkey => monkey.ClickAnywhere()),
        (60, monkey => monkey.Drag()),
        (10, monkey => monkey.PressAndKeepDown()),
        (30, monkey => monkey.RollWheel()),
        (50, monkey => monkey.Tap(Key.Escape)),
        (100, monkey => monkey.WorkKeys()),
        (15, monkey => monkey.Type()),
        (8, monkey => monkey.Minimise()),
        (8, monkey => monkey.Resize()),
        (8, monkey => monkey.JumpClock()),
        (9, monkey => monkey.SwitchNetwork()),
        (2, monkey => monkey.Restart()),
    ];

    /// <summary>
    /// Counts the times each kind of control was chosen, over the whole run.
    /// </summary>
    readonly Dictionary<string, int> presses = [];

    /// <summary>
    /// Each read draws a new point, up to 2% of the screen beyond its edges: on a width of 1920, x
    /// runs from about -38 to 1958 pixels.
    /// </summary>
    Vector2 Anywhere => Canvas.PointOf(game.App.ScreenSize * new Vector2(dice.Real(-0.02f, 1.02f), dice.Real(-0.02f, 1.02f)));

    /// <summary>In a fight it keeps to the keys for the most part, or no round would be played out.</summary>
    void MakeInput()
    {
        if (Scene.Name == SceneNames.Fight && game.CanClick("Pause") && !OneIn(8))
        {
            WorkKeys();
            return;
        }

        // Shares are taken off the draw until it falls below zero. A draw of 500 leaves 40 after
        // the first habit and -60 after the second, so HeadForFight runs. The draw is below the
        // sum, so a habit is always found.
        int draw = dice.Int(0, Habits.Sum(habit => habit.Share));
        Habits.First(habit => (draw -= habit.Share) < 0).Input(this);
    }

    /// <summary>Of two kinds of control it takes the one that it has pressed less, which leads it to the rare screens.</summary>
    Vector2 AtControl(string purpose)
    {
        if (controls.Count == 0) return Anywhere;
        var kinds = controls.GroupBy(Screens.KindOf).ToList();
        // Picking among kinds gives a long list of like controls no more weight than a single
        // button. Both picks may be the same kind.
        var kind = new[] { dice.Pick(kinds), dice.Pick(kinds) }.MinBy(drawn => presses.GetValueOrDefault(drawn.Key))!;
        presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
        var control = dice.Pick(kind.ToList());
        Note($"{purpose} {Screens.Of(control)}/{control.Node}");
        return control.Widget.Position;
    }

    void ClickControl(int times)
    {
        // The point is chosen once, so a second click lands on the same place even if the first
        // has changed the screen.
        var point = AtControl($"click x{times}");
        for (int click = 0; click < times; click++) game.ClickAt(point);
    }

    /// <summary>Much of the game lies behind several finished matches, which chance alone seldom starts.</summary>
    void HeadForFight()
    {
        var starters = controls.FindAll(control => MatchStarters.Contains(control.Node.Name));
        // The narrowed list lasts only for this input, as Look fills it afresh before the next.
        // Without a starter this is an ordinary click.
        if (starters.Count > 0) controls = starters;
        ClickControl(times: 1);
    }

    /// <summary>As happens when the machine stalls.</summary>
    void ClickTwoInOneFrame()
    {
        for (int click = 0; click < 2; click++)
        {
            // Feeds the pointer directly, with no frame in between, so the second click is aimed
            // at controls listed before the first took effect.
            game.App.Feed.MovePointer(Canvas.PixelOf(AtControl("click within a frame")));
            game.App.Feed.PressPointer();
            game.App.Feed.ReleasePointer();
        }

        if (OneIn(3)) Tap(Key.Escape);
        else game.Frames();
    }

    void ClickAnywhere()
    {
        var point = Anywhere;
        Note($"click at {point:0} on {Pointer.TargetAt(point)?.Node}");
        game.ClickAt(point);
    }

    void Drag() => game.Drag(AtControl("drag"), Anywhere, dice.Int(1, 12));

    /// <summary>
    /// The pointer is left down for the inputs that follow; GoHome lifts it.
    /// </summary>
    void PressAndKeepDown() => game.PointerDown(AtControl("press"));

    void RollWheel()
    {
        game.MovePointer(AtControl("wheel over"));
        game.App.Feed.RollWheel(dice.Real(-12, 12));
    }

    void Tap(Key key)
    {
        Note($"tap {key}");
        game.Press(key);
    }

    void WorkKeys()
    {
        var key = dice.Pick(FightKeys);
        // A key newly held stays down into later inputs, so keys can overlap. GoHome releases them
        // all.
        if (Input.IsHeld(key) || OneIn(2)) game.Press(key);
        else game.Hold(key);
    }

    void Type() => game.Type(dice.Pick(Texts));

    void Minimise()
    {
        Note("minimise");
        game.Minimise();
    }

    void Resize() => Note($"resize to {game.App.ScreenSize = dice.Pick(WindowSizes)}");

    void JumpClock()
    {
        game.WallClock.Advance(TimeSpan.FromHours(dice.Pick(HoursJumped)));
        Note($"set the clock to {game.WallClock.Now:s}");
    }

    /// <summary>
    /// A lost network always comes back at the next switch, while a working one is lost one time in
    /// three.
    /// </summary>
    void SwitchNetwork() => Note($"network {game.IsReachable = !game.IsReachable || !OneIn(3)}");

    void Restart()
    {
        Note("restart");
        invariants.CheckRestart();
        // A lull timed before the restart must not count against the game that follows.
        lullBegan = 0;
    }
}
