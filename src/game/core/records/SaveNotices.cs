namespace Skarrow.Game;

/// <summary>What the player is told when the saved game is in trouble.</summary>
static class SaveNotices
{
    public static void Damaged(string copy) => Device.Toast($"Damaged save data was reset. A copy is kept as {copy}");

    public static void WriteFailed() => Device.Toast("Your progress could not be saved. Trying again...");
}
