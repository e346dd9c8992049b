namespace Skarrow.Game;

/// <summary>What a phone's system would draw over the game. It outlives scenes and goes on while the game is suspended.</summary>
sealed class Overlay
{
    const int AboveEverything = 10_000;

    readonly Widget takeovers;

    public Overlay()
    {
        var canvas = new Canvas("Overlay", Scene.Persistent, AboveEverything) { RunsWhileSuspended = true };
        Banners = canvas.Cover("Overlay banners");
        takeovers = canvas.Cover("Overlay takeovers");
        Notices = canvas.Cover("Overlay notices");
    }

    public Widget Banners { get; }
    public Widget Notices { get; }

    public bool IsTakenOver => takeovers.Children.Any(child => child.Active);

    /// <summary>Covers the screen and suspends the game until it is closed.</summary>
    public Takeover TakeOver(string name, Color backdrop)
    {
        App.Current.IsSuspended = true;

        // The game resumes a frame later, so that it never sees the key that closed the cover.
        return takeovers.Backdrop(name, backdrop).Add(new Takeover(() => App.Current.Post(() => App.Current.IsSuspended = IsTakenOver)));
    }
}

/// <summary>A card or dialog in front of the suspended game.</summary>
sealed class Takeover(Action resume) : Behaviour
{
    public Widget Widget => (Widget)Node;
    public Action? OnEscape { get; set; }
    public Action? EachFrame { get; set; }

    /// <summary>Only the first call counts.</summary>
    public void Close(Action then)
    {
        if (!Node.Active) return;
        Node.Active = false;
        Node.Destroy();
        resume();
        then();
    }

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape)) OnEscape?.Invoke();
    }

    protected override void OnLateFrame() => EachFrame?.Invoke();
}
