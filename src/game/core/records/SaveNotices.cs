namespace Skarrow.Game;

/// <summary>Tells the player, in their own language, when the saved game is in trouble.</summary>
public sealed class SaveNotices : Behaviour
{
    public required PrefsFile File { get; init; }

    /// <param name="what">The file or the record that could not be parsed.</param>
    /// <param name="copy">The name under which it was put aside.</param>
    public static void Damaged(string what, string copy)
    {
        Log.Warning($"'{what}' is damaged and starts afresh. A copy is kept as '{copy}'.");
        Device.Toast(ResourceManager.GetString("notice_damaged", copy));
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnStart()
    {
        if (File.DamagedCopy is { } copy) Damaged(PrefsFile.Name, copy);
        File.WriteFailed += NotSaved;
    }

    static void NotSaved(Exception trouble)
    {
        Log.Warning($"'{PrefsFile.Name}' could not be written: {trouble.Message}");
        Device.Toast(ResourceManager.GetString("notice_not_saved"));
    }
}
