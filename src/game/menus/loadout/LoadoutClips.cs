namespace Skarrow.Game;

/// <summary>The motions to and from the loadout's screens. Each poses everything, so any may interrupt another.</summary>
public sealed class LoadoutClips
{
    public const string OpenInfo = "Open Select Info", CloseInfo = "Close Select Info";
    public const string OpenSurvival = "Open Survival Mode", CloseSurvival = "Close Survival Mode";
    public const string Open2Player = "Open Select 2Player", Close2Player = "Close Select 2Player";
    public const float Seconds = 0.35f;

    const float SlideDistance = 260;

    /// <summary>The backdrop that hides the home screen, and keeps the pointer from it.</summary>
    public required Widget Night { get; init; }

    /// <summary>What the figures stand in.</summary>
    public required Widget Stage { get; init; }

    /// <summary>The figures' names, which the home screen does without.</summary>
    public required IReadOnlyList<Node> Ribbons { get; init; }

    /// <summary>The home screen's ways into the loadout.</summary>
    public required Widget buttonInfo { get; init; }

    /// <summary>Holds the screens and the tabs.</summary>
    public required Widget Panel { get; init; }

    public required Widget Tabs { get; init; }
    public required Widget Info { get; init; }
    public required Widget Survival { get; init; }
    public required Widget TwoPlayers { get; init; }

    /// <summary>Lies over a screen that is on its way, so that a double click presses nothing twice.</summary>
    public required Widget Guard { get; init; }

    public Clip[] All =>
    [
        .. Pair(OpenInfo, CloseInfo, new(Info, StageAt: new(-540, -250), StageScale: 0.88f, TabsX: 400)),
        .. Pair(OpenSurvival, CloseSurvival, new(Survival, StageAt: new(-540, -250), StageScale: 0.88f, TabsX: null)),
        .. Pair(Open2Player, Close2Player, new(TwoPlayers, StageAt: new(0, -110), StageScale: 0.64f, TabsX: 0)),
    ];

    Clip[] Pair(string open, string close, Layout layout) =>
    [
        new(open, Seconds, progress => Pose(layout, Ease.OutQuad(progress), arrived: progress >= 1)),
        new(close, Seconds, progress => Pose(layout, 1 - Ease.OutQuad(progress), arrived: progress >= 1)),
    ];

    void Pose(Layout layout, float openness, bool arrived)
    {
        foreach (var screen in (Widget[])[Info, Survival, TwoPlayers]) screen.Active = screen == layout.Screen;
        Tabs.Active = layout.TabsX is not null;
        Tabs.LocalPosition = new(layout.TabsX ?? 0, -SlideDistance * (1 - openness));
        Stage.LocalPosition = Vector2.Lerp(StandRig.AtHome, layout.StageAt, openness);
        Stage.LocalScale = new(float.Lerp(1, layout.StageScale, openness));

        bool shown = openness > 0 || !arrived;
        foreach (var part in (Node[])[Night, Panel, .. Ribbons]) (part.Active, part.Tint) = (shown, Color.White.WithAlpha(openness));
        (buttonInfo.Active, buttonInfo.Tint) = (openness < 1, Color.White.WithAlpha(1 - openness));
        Guard.Active = !arrived;
    }

    sealed record Layout(Widget Screen, Vector2 StageAt, float StageScale, float? TabsX);
}
