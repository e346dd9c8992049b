using System.Collections.Concurrent;
using System.Text.Json;

namespace Skarrow.Game;

/// <summary>One line of analytics.jsonl.</summary>
/// <param name="Kind">"event", or "user" for something that is said of the player, which is then the parameter "value".</param>
public sealed record AnalyticsEntry(DateTime Time, string Kind, string Name, OrderedDictionary<string, object> Parameters)
{
    public const string Event = "event", User = "user";

    /// <summary>As in <c>play_mode(action_type=_end, status=_win)</c>, or the bare name.</summary>
    public override string ToString() =>
        Parameters.Count == 0 ? Name : $"{Name}({string.Join(", ", Parameters.Select(pair => $"{pair.Key}={pair.Value}"))})";
}

/// <summary>Analytics that never leave the machine: a line each in the data folder, written on another thread.</summary>
public sealed class LocalAnalytics(App app, DataFolder folder) : IAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl", OlderFileName = "analytics.old.jsonl";

    /// <summary>A file that has reached this size becomes the older file, and the one before it goes.</summary>
    public const int MostBytes = 1 << 20;

    readonly ConcurrentQueue<AnalyticsEntry> unwritten = new();
    readonly Lock writing = new();
    bool hasComplained;

    public event Action<AnalyticsEntry>? Recorded;

    public void CheckDependencies(Action<DependencyStatus> done) => app.Post(() => done(DependencyStatus.Available));

    public void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters) =>
        Record(AnalyticsEntry.Event, name, parameters);

    public void SetUserId(string id) => SetUserProperty("user_id", id);

    public void SetUserProperty(string name, string value) => Record(AnalyticsEntry.User, name, [("value", value)]);

    /// <summary>Returns once every line is written.</summary>
    public void Dispose() => Write();

    void Record(string kind, string name, IReadOnlyList<(string Name, object Value)> parameters)
    {
        var values = parameters.Select(pair => KeyValuePair.Create(pair.Name, pair.Value));
        var entry = new AnalyticsEntry(Time.LocalNow, kind, name, new(values));
        unwritten.Enqueue(entry);
        Task.Run(Write);
        Recorded?.Invoke(entry);
    }

    void Write()
    {
        lock (writing)
        {
            List<string> lines = [];
            while (unwritten.TryDequeue(out var entry)) lines.Add(JsonSerializer.Serialize(entry, JsonSerializerOptions.Web));
            if (lines.Count == 0) return;
            try
            {
                var file = new FileInfo(folder.PathOf(FileName));
                if (file is { Exists: true, Length: >= MostBytes }) file.MoveTo(folder.PathOf(OlderFileName), overwrite: true);
                File.AppendAllLines(folder.PathOf(FileName), lines);
            }
            catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
            {
                if (!hasComplained) app.Write(LogLevel.Warning, $"{FileName} cannot be written: {trouble.Message}");
                hasComplained = true;
            }
        }
    }
}
