/*
 * Tests that saves survive sudden death and damage. For the first, the lab starts itself as a
 * child process that saves without end, kills it after a random delay and compares the file with
 * the last number the child printed. For the second, it damages one lived-in save in a different
 * way for each seed and tries the game on it. The two sides of the kill test rely on each other:
 * the child keeps coins and gems equal, and the parent checks that they are.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Skarrow.Lab;

/// <summary>Kills a game that is saving, again and again, and starts one on damaged saves.</summary>
static class Saves
{
    public const string Usage = "[--kills N] [--damaged N] [--threads N]", SaverCommand = "saver";

    const int UsualKills = 100, UsualDamaged = 400, LongestLifeMs = 60, InputsLivedIn = 4000, InputsAfterDamage = 150;

    public static void Run(Arguments given, Report report)
    {
        Kill(given.Option("--kills", UsualKills), new(given.Seed), report);

        // The seed is fixed, so the save starts out the same whatever --seed is; that option only
        // varies the damage.
        string save = DamagedSaves.LivedIn(seed: 1, InputsLivedIn);
        int count = given.Option("--damaged", UsualDamaged);
        // A null means that the game coped with that damaged save.
        var faults = Enumerable.Range(given.Seed, count).InParallel(given,
            seed => DamagedSaves.Try(save, seed, InputsAfterDamage) is { } fault ? $"--seed {seed} --damaged 1: {fault}" : null);
        foreach (string fault in faults.OfType<string>()) Console.Error.WriteLine(fault);
        report.Add("damaged_saves", count);
        report.Add("damaged_saves_failed", faults.Count(fault => fault is not null), atMost: 0);
    }

    /// <summary>The victim: it adds a coin and a gem a frame, and prints the coins whenever they are surely on disk.</summary>
    public static void KeepSaving(Arguments given, Report report)
    {
        SkarrowGame game = new(new() { DataFolder = given.Word(0), Seed = given.Seed });
        game.App.Frame(0);
        while (true)
        {
            // Both get the same new value, so a file in which they differ cannot be one whole
            // save.
            Manager.database.Gem = ++Manager.database.Coin;
            Manager.Instance.SaveData();
            game.App.Frame(0);
            // Must come before the print: a number promised before its write had ended would count
            // as lost if the kill fell between.
            game.PrefsFile.AwaitWrites();
            Console.WriteLine(Manager.database.Coin);
        }
    }

    static void Kill(int kills, Dice dice, Report report)
    {
        var folder = Directory.CreateTempSubdirectory("skarrow-");
        string file = Path.Combine(folder.FullName, PrefsFile.Name);
        int midWrite = 0, lost = 0;
        for (int kill = 0; kill < kills; kill++)
        {
            // The folder is kept between kills, so each saver starts on whatever the last one
            // left.
            int promised = KillSaver(folder.FullName, dice.Int(0, LongestLifeMs));
            // A temporary file left behind shows that the kill interrupted a write.
            if (File.Exists(file + ".tmp")) midWrite++;
            if (!Holds(file, promised)) lost++;
        }

        folder.Delete(recursive: true);
        report.Add("kills", kills);
        report.Add("kills_in_mid_write", midWrite);
        report.Add("saves_lost", lost, atMost: 0);
    }

    /// <returns>The coins that it last said were saved.</returns>
    static int KillSaver(string folder, int afterMs)
    {
        string lab = Path.Combine(AppContext.BaseDirectory, "lab");
        using var saver = Process.Start(new ProcessStartInfo(lab, [SaverCommand, folder]) { RedirectStandardOutput = true })!;
        // Waits for the first promise, so that the delay runs from a finished save and there is
        // always a number to check.
        string first = saver.StandardOutput.ReadLine() ?? throw new IOException("The game did not start on the folder.");
        Thread.Sleep(afterMs);
        saver.Kill();
        saver.WaitForExit();
        // Drops what follows the last line break, which may be half a number: "12\n13\n1" gives
        // 13. If no whole line came after the first, the first stands.
        return int.Parse(saver.StandardOutput.ReadToEnd().Split('\n').SkipLast(1).LastOrDefault(first), CultureInfo.InvariantCulture);
    }

    static bool Holds(string file, int promised)
    {
        try
        {
            var record = JsonNode.Parse(PrefStore.FromJson(File.ReadAllText(file)).Get(Constant.DATABASE, ""))!;
            // The file may be one save ahead of the print, so more coins than promised are fine:
            // after a promise of 7, 8 coins and 8 gems hold, but 8 and 7 do not.
            return (int)record["_coin"]! is var coins && coins >= promised && coins == (int)record["_gem"]!;
        }
        catch (Exception fault) when (fault is JsonException or FileNotFoundException)
        {
            // A missing or unreadable file is a lost save; any other exception ends the command.
            return false;
        }
    }
}
