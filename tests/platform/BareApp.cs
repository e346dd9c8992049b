namespace Skarrow.Tests;

/// <summary>An app with one scene of the test's own making and no game in it.</summary>
sealed class BareApp : ITypesetter
{
    public BareApp(Action<Node> build)
    {
        App = new(seed: 1) { Typesetter = this, ScreenSize = new(1920, 1080) };
        App.Logged += (level, line) => Errors.AddRange(level == LogLevel.Error ? [line] : []);
        Physics.LetTouch(0, 0);
        Scene.Define("Test", build);
        Scene.Load("Test");
        App.Frame(0);
    }

    public App App { get; }
    public List<string> Errors { get; } = [];

    /// <summary>Runs frames of one physics step each, and fails on any error that was logged.</summary>
    public void Frames(int count = 1)
    {
        for (int i = 0; i < count; i++) App.Frame(0.02f);
        Assert.Empty(Errors);
    }

    /// <summary>Presses at the first canvas point, moves through the others and lets go.</summary>
    public void Drag(params Vector2[] path)
    {
        foreach (var (index, point) in path.Index())
        {
            App.Feed.MovePointer(Canvas.PixelOf(point));
            if (index == 0) App.Feed.PressPointer();
            Frames();
        }

        App.Feed.ReleasePointer();
        Frames();
    }

    public TextBlock Set(string text, TextStyle style) => new(Sprite.Blank, new(text.Length * style.Size / 2, style.Size));
}

/// <summary>Writes down the callbacks it gets.</summary>
sealed class Witness(List<string> diary) : Behaviour
{
    protected override void OnCreate() => Note("create");
    protected override void OnStart() => Note("start");
    protected override void OnStep() => Note("step");
    protected override void OnCollisionEnter(Contact contact) => Note("hit " + contact.Other.Name);
    protected override void OnTriggerEnter(Node other) => Note("enter " + other.Name);
    protected override void OnTriggerExit(Node other) => Note("exit " + other.Name);

    void Note(string what) => diary.Add($"{Node.Name} {what}");
}
