namespace Skarrow.Game;

/// <summary>Tells the player, in their own language, when the saved game is in trouble.</summary>
public sealed class SaveNotices : Behaviour
{
    public required PrefsFile File { get; init; }

    /// <summary>The most of the values left out that the log names.</summary>
    const int NamedValues = 10;

    /// <param name="what">The file or the record that could not be parsed.</param>
    /// <param name="copy">The file under which it was put aside; none where no file could be made, which is told apart.</param>
    /// <param name="values">The values that were left out, when the rest could be read.</param>
    public static void Damaged(string what, string? copy, IReadOnlyList<string>? values = null)
    {
        string cost = values switch
        {
            [_] => $"only {Named(values)} takes its default",
            [_, ..] => $"only {Named(values)} take their defaults",
            _ => "starts afresh",
        };
        Log.Warning($"'{what}' is damaged and {cost}." + (copy is null ? "" : $" A copy is kept as '{copy}'."));
        bool progressIsKept = values is { Count: > 0 } ? !values.Any(IsProgress) : !IsProgressRecord(what);
        var (alone, withCopy) = progressIsKept ? ("saved_values_were_reset", "notice_values_reset") : ("save_was_damaged", "notice_damaged");
        Device.Toast(copy is null ? ResourceManager.GetString(alone) : ResourceManager.GetString(withCopy, copy));
    }

    /// <summary>The records of the player's progress are texts in the preferences, all of which are left out with their table.</summary>
    static bool IsProgress(string value) => value == "strings" || (value.StartsWith("strings.", StringComparison.Ordinal) && IsProgressRecord(value[8..]));

    /// <summary>The preferences, or a record in them that holds the player's progress, rather than the ids of reminders.</summary>
    static bool IsProgressRecord(string what) =>
        what is PrefsFile.Name or Constant.DATABASE or Manager.jsonDataStory or Manager.jsonTracking;

    static string Named(IReadOnlyList<string> values) =>
        string.Join(", ", values.Take(NamedValues)) + (values.Count > NamedValues ? $" and {values.Count - NamedValues} more" : "");

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnStart()
    {
        if (File.DamagedCopy is { } copy) Damaged(PrefsFile.Name, copy, File.DamagedValues);
        File.WriteFailed += NotSaved;
    }

    static void NotSaved(Exception trouble)
    {
        Log.Warning($"'{PrefsFile.Name}' could not be written: {trouble.Message}");
        Device.Toast(ResourceManager.GetString("notice_not_saved"));
    }
}
