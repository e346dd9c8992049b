using System.Collections.Concurrent;
using System.Text;

namespace Skarrow.Game;

/// <summary>Shows the game's log on the screen.</summary>
public sealed class DebuggerWindow : Behaviour
{
    /// <summary>The window shows the end of the log, and the beginning of each line.</summary>
    const int MostRows = 200, LongestRow = 130;

    /// <summary>Any thread may write to the log.</summary>
    readonly ConcurrentQueue<(LogLevel Level, string Message)> arrived = new();

    readonly StringBuilder log = new();
    readonly Queue<(LogLevel Level, string Message)> latest = new();
    readonly List<Label> rows = [];
    bool isStale;

    public required Key OpenKey { get; init; }

    /// <summary>Every message opens the window.</summary>
    public bool AutoShow { get; set; }

    public required Node Window { get; init; }
    public required ScrollList ScrollView { get; init; }

    /// <summary>Builds the row of that index.</summary>
    public required Func<int, Label> NewRow { get; init; }

    public bool ShowWindow { get => Window.Active; set => Window.Active = value; }

    /// <summary>Every message so far, each on a line of its own.</summary>
    public string Log => log.ToString();

    protected override void OnCreate() => App.Current.Logged += Note;

    protected override void OnDestroy() => App.Current.Logged -= Note;

    protected override void OnFrame()
    {
        while (arrived.TryDequeue(out var line))
        {
            log.Append(line.Message).Append('\n');
            latest.Enqueue(line);
            if (latest.Count > MostRows) latest.Dequeue();
            isStale = true;
            if (AutoShow) ShowWindow = true;
        }

        if (Input.WentDown(OpenKey)) ShowWindow = true;
        if (ShowWindow && isStale) ShowLatest();
    }

    void Note(LogLevel level, string message) => arrived.Enqueue((level, message));

    void ShowLatest()
    {
        isStale = false;
        bool wasAtEnd = ScrollView.Offset >= ScrollView.MaxOffset - 1;
        foreach (var (index, (level, message)) in latest.Index())
        {
            if (index == rows.Count) rows.Add(NewRow(index));
            rows[index].Text = (message.Length > LongestRow ? message[..LongestRow] + "…" : message).ReplaceLineEndings(" ");
            rows[index].Color = level switch { LogLevel.Error => Palette.Lethal, LogLevel.Warning => Palette.Yellow, _ => Palette.Cream };
        }

        if (wasAtEnd) ScrollView.ScrollTo(ScrollView.MaxOffset);
    }
}
