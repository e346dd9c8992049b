namespace Skarrow.Driver;

// The legacy menu.
public sealed partial class GameDriver
{
    /// <summary>A new install started with "--dev legacy", on the page of modes.</summary>
    public static GameDriver Legacy(Setup? setup = null)
    {
        GameDriver game = new((setup ?? new()) with { Options = options => options with { DeveloperMode = DeveloperMode.Legacy } }, false);
        game.UntilScene(SceneNames.Menu);
        game.Frames(2);
        return game;
    }

    /// <summary>Clicks each in turn.</summary>
    public void ClickAll(params string[] names) => Array.ForEach(names, Click);
}
