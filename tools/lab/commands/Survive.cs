namespace Skarrow.Lab;

/// <summary>Plays survival runs to the first death, taking free items but no videos, to show how hard the rounds are.</summary>
static class Survive
{
    const int LastRound = 25;
    const float StalledAfter = 60;

    public static void Run(Arguments given, Report report)
    {
        List<float> deaths = [], seconds = [];
        using var game = GameDriver.Returning(new() { Seed = given.Seed });
        for (int run = 0; run < given.Number(0, otherwise: 7); run++)
        {
            game.StartSurvival(weapon: given.Number(1, otherwise: 0));
            while (PlayRound(game, seconds) && Survivor.Run.currentRound < LastRound)
            {
                game.Seconds(0.5f);
                game.Click(game.RoundChoices().First());
                game.Seconds(0.5f);
            }

            Console.WriteLine();
            deaths.Add(Survivor.Run.currentRound);
        }

        report.Add("survive_median_round", deaths.Median(), atLeast: 6, atMost: 10);
        report.Add("survive_longest_round_seconds", seconds.Max(), atMost: StalledAfter);
    }

    /// <summary>Prints the health left after the round, in percent, and tells whether it was won.</summary>
    static bool PlayRound(GameDriver game, List<float> seconds)
    {
        float start = Time.Now;
        var health = Survivor.Run.hpPlayer;
        while (health.Hp > 0 && !game.RoundChoices().Any() && Time.Now - start <= StalledAfter) game.FightOn();
        seconds.Add(Time.Now - start);
        Console.Write($"{health.Hp * 100:0} ");
        return game.RoundChoices().Any();
    }
}
