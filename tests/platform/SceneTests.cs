/*
 * Checks the life of nodes and their behaviours: creation, start and step, timers, scene reloads
 * and input to widgets. BareApp loads the scene and runs one frame of no length, so creations and
 * starts have already happened when its constructor returns, but no step has. Witness and the
 * timers' callbacks write into diary, whose order is often the very thing under test.
 */
namespace Skarrow.Tests;

public class SceneTests
{
    readonly List<string> diary = [];

    [Fact]
    public void Every_creation_comes_before_any_start_and_hidden_objects_wait()
    {
        Node late = null!;
        var app = new BareApp(root =>
        {
            (late = root.Child("late", active: false)).Add(new Witness(diary));
            root.Child("a").Add(new Witness(diary));
            root.Child("b").Add(new Witness(diary));
        });
        Assert.Equal(["a create", "b create", "a start", "b start"], diary);
        Assert.Null(Scene.Find("late"));

        diary.Clear();
        late.Active = true;
        app.Frames();
        // The late node was added to the root before a and b, and it steps before them although it
        // was created last.
        Assert.Equal(["late create", "late start", "late step", "a step", "b step"], diary);
        Assert.Same(late, Scene.Find("late"));
    }

    [Fact]
    public void An_object_that_one_start_hides_and_another_shows_still_starts()
    {
        var app = new BareApp(root =>
        {
            Node blinker = null!;
            // The lambda reads the variable when it runs, not now, so the blinker may be made
            // after it. The hider comes first, and its start hides the blinker before the
            // blinker's own start.
            root.Child("hider").Add(new Starter(() => blinker.Active = false));
            (blinker = root.Child("blinker")).Add(new Witness(diary));
            root.Child("shower").Add(new Starter(() => blinker.Active = true));
        });
        app.Frames();
        Assert.Equal(["blinker create", "blinker start", "blinker step"], diary);
    }

    [Theory]
    [InlineData("nothing", "call routine tween")]
    [InlineData("hide", "call tween")]
    [InlineData("destroy", "")]
    [InlineData("stop time", "")]
    public void Timers_last_as_long_as_their_object_allows(string happening, string fired)
    {
        var app = new BareApp(root => root.Child("owner").Add(new Witness([])));
        var owner = Scene.First<Witness>()!;
        owner.After(1, () => diary.Add("call"));
        owner.Run(Routine());
        owner.Node.TweenScale(2, 1).Then(() => diary.Add("tween"));

        // 49 frames are 0.98 seconds, just short of the 1 second that all three timers wait for.
        app.Frames(49);
        Assert.Empty(diary);
        if (happening == "hide") owner.Node.Active = false;
        if (happening == "destroy") owner.Node.Destroy();
        // With time stopped, the frame in which the node is destroyed cannot bring the timers due.
        // Time then runs on, and they must still stay silent. In the "stop time" case it stays
        // stopped.
        if (happening is "stop time" or "destroy") Time.Scale = 0;
        app.Frames();
        if (happening == "destroy") Time.Scale = 1;
        // The timers come due about the 50th frame. The spare ones absorb rounding in the summed
        // time.
        app.Frames(5);
        Assert.Equal(fired, string.Join(' ', diary));

        IEnumerable<Wait> Routine()
        {
            yield return Wait.Seconds(1);
            diary.Add("routine");
        }
    }

    [Fact]
    public void A_throwing_callback_is_logged_with_its_object_and_the_game_goes_on()
    {
        var app = new BareApp(root => root.Child("clumsy").Add(new Witness([])));
        var owner = Scene.First<Witness>()!;
        owner.After(0, () => throw new InvalidOperationException("oops"));
        owner.After(0, () => diary.Add("next"));
        // Frames would fail on the logged error that this test wants, so the app is stepped
        // directly.
        app.App.Frame(0.02f);
        Assert.StartsWith("clumsy: ", Assert.Single(app.Errors));
        Assert.Equal(["next"], diary);
    }

    [Fact]
    public void A_reload_keeps_only_what_asked_to_be_kept()
    {
        var app = new BareApp(root => root.Child("passing"));
        var (passing, kept) = (Scene.Find("passing")!, Scene.Root.Child("kept"));
        kept.KeepAcrossScenes();
        // The reload runs the build again, so a new "passing" takes the place of the old one,
        // while the kept node lives on.
        Scene.Load("Test");
        app.Frames();
        Assert.True(passing.IsDestroyed && kept.IsLive);
        Assert.NotSame(passing, Scene.Find("passing"));
    }

    [Fact]
    public void Only_the_top_widget_takes_a_click_and_only_if_the_pointer_comes_up_on_it()
    {
        Widget backdrop = null!;
        var app = new BareApp(root =>
        {
            var canvas = new Canvas("ui", root);
            canvas.Box("button", Anchor.TopRight, -100, -100, 80, 80).Add(new Button { OnClick = () => diary.Add("click") });
            (backdrop = canvas.Cover("backdrop")).Add(new PointerTarget());
        });
        // The button's centre lies 100 in from the top right corner of 1920 by 1080.
        var button = new Vector2(1820, 980);

        // The backdrop was added after the button and lies over it, so it takes this press. The
        // second drag starts on the button but lets go elsewhere.
        app.Drag(button);
        backdrop.Active = false;
        app.Drag(button, new(500, 500));
        Assert.Empty(diary);
        app.Drag(button);
        Assert.Equal(["click"], diary);
    }

    [Fact]
    public void Letting_go_of_a_diagonal_one_key_at_a_time_keeps_its_aim()
    {
        var app = new BareApp(root =>
        {
            var pad = new Canvas("ui", root).Box("stick", 0, 0, 200, 200);
            pad.Add(new Stick { Keys = StickKeys.Arrows, Knob = pad.Box("knob", 0, 0, 50, 50), Reach = 80 });
        });
        var stick = Scene.First<Stick>()!;
        app.App.Feed.PressKey(Key.Up);
        app.App.Feed.PressKey(Key.Right);
        app.Frames();
        app.App.Feed.ReleaseKey(Key.Up);
        // Right is still held. For a moment after Up is released the stick keeps the diagonal of
        // 45 degrees, so a player who lets go of both keys not quite together keeps the aim. Ten
        // frames later it follows the one key left.
        app.Frames(2);
        Assert.Equal(45, stick.Direction.Angle(), 0.01);
        app.Frames(10);
        Assert.Equal(Vector2.UnitX, stick.Direction);
    }

    sealed class Starter(Action deed) : Behaviour
    {
        protected override void OnStart() => deed();
    }
}
