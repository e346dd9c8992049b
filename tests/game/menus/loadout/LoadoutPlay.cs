namespace Skarrow.Tests;

/// <summary>What the loadout's tests do again and again.</summary>
static class LoadoutPlay
{
    const int LoginGiftIsOver = 8;

    public static UICharacterManager Loadout => UICharacterManager.Instance;
    public static Database Saved => Manager.database;

    public static GameDriver MenuWith(int coins = 0, int gems = 0, Action<Database>? more = null) => GameDriver.Returning(new()
    {
        Arrange = () => Prefs.SetInt(Constants.LOGIN7DAY_COUNT, LoginGiftIsOver),
        Record = record =>
        {
            (record.Coin, record.Gem) = (coins, gems);
            more?.Invoke(record);
        },
    });

    /// <summary>Clicks each in turn, and lets the screen come to rest after each.</summary>
    public static void Visit(this GameDriver game, params string[] names)
    {
        foreach (string name in names)
        {
            game.Until(() => game.CanClick(name), awaited: name);
            game.Click(name);
            game.Seconds(0.4f);
        }
    }

    /// <summary>Opens an item's tab, scrolls to its cell and clicks it.</summary>
    public static LoadoutCell Preview(this GameDriver game, string tab, string item)
    {
        game.Visit($"{tab} tab");
        var cell = game.Find($"{tab} page/{item}");
        game.Find($"{tab} page/Grid").Require<ScrollList>().ScrollTo(cell);
        game.Click(cell);
        return cell.Require<LoadoutCell>();
    }
}
