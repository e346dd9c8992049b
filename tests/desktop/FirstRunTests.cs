/*
 * Takes a new player through the real program, from the first fight over the menu to the story,
 * and then checks what was saved.
 */
namespace Skarrow.Tests;

public sealed class FirstRunTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("skarrow-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    [WindowFact]
    public void A_new_player_gets_to_the_home_menu_with_a_real_mouse_and_keys()
    {
        using var window = new RealWindow(dataDir);
        window.AwaitLog($"Scene {SceneNames.Fight}.");
        window.ClickOn("Two hands", 400, 530);

        window.ChargeUntilTheMenu();

        // This pixel meets the popup first and, once Escape has closed it, the Story button.
        window.ClickOn("Gift popup", 983, 366);
        window.Xdotool("key Escape");
        window.ClickOn("Story", 983, 366);
        window.AwaitLog($"Scene {SceneNames.Story}.");

        // The saved record is read only after the quit, as the game saves when it is terminated.
        Assert.Equal(0, window.Quit());
        Assert.DoesNotContain("Error:", window.Log);
        string record = PrefStore.FromJson(window.Read(PrefsFile.Name)).Get(Constant.DATABASE, "");
        Assert.Contains("\"isFirstTut\":true", record);
        Assert.Contains($"\"idCharacter\":\"{UIMenuManager.FirstGiftHero}\"", record);
    }
}
