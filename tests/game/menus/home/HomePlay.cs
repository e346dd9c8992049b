namespace Skarrow.Tests;

/// <summary>Further visits of the menu, on which the seven-day gift does not get in the way.</summary>
static class HomePlay
{
    public static void Revisit(this GameDriver game) => Visit(game, () => game.Load(SceneNames.Menu));

    public static void Reopen(this GameDriver game) => Visit(game, game.Restart);

    static void Visit(GameDriver game, Action go)
    {
        Manager.database.isFirstLogin7Day = false;
        go();
        game.Settle();
    }
}
