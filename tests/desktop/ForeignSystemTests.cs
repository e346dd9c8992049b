namespace Skarrow.Tests;

public sealed class ForeignSystemTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("skarrow-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    /// <summary>German writes six and a half as 6,5, which is no path data for the art.</summary>
    [WindowFact]
    public void A_new_player_on_a_German_system_plays_the_first_fight_to_its_end()
    {
        using var window = new RealWindow(dataDir, lang: "de_DE.UTF-8");
        Assert.Contains("on a system in the language 'de-DE'.", window.AwaitLog("Starting with seed"));
        window.AwaitLog($"Scene {SceneNames.Fight}.");
        // The notice that greets a European language is the sign that the game took the system's own.
        window.ClickOn("Close privacy notice", 640, 583);
        window.ClickOn("Two hands", 400, 530);
        window.ChargeUntilTheMenu();

        Assert.Equal(0, window.Quit());
        Assert.DoesNotContain("Error:", window.Log);
    }
}
