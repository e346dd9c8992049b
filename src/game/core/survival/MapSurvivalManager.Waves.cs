namespace Skarrow.Game;

// The enemies of a round.
public sealed partial class MapSurvivalManager
{
    /// <summary>Enemies mill about before they charge, each a little longer than the last, so that a wave comes as a stream.</summary>
    const int FirstChargeSteps = 30, StepsBetweenCharges = 3;

    /// <summary>The pool of each level, from level 1.</summary>
    readonly List<ListAISurvival> listAISurvival = [];

    /// <summary>The enemies wait, for the countdown or for a fallen player's answer.</summary>
    bool isPaused;

    /// <summary>Each builds a hidden enemy: the first of level 1, and so on.</summary>
    public required IReadOnlyList<Func<AISurvival>> listPrefabAI { get; init; }

    public required Label textCurrentEnemy { get; init; }
    public required Label textSumEnemy { get; init; }

    public List<AISurvival> listAiCurrentRound { get; } = [];

    public void CreateAI()
    {
        listAiCurrentRound.Clear();
        var row = customMap[Math.Min(currentRound, customMap.Count) - 1];
        textCurrentEnemy.Text = textSumEnemy.Text = $"{row.Enemies}";
        for (int level = 1; level <= row.numberAI; level++)
            for (int i = 0; i < row.PerLevel; i++)
            {
                var enemy = GetAI(level);
                enemy.ResetHP();
                enemy.Steering.AiPause = false;
                enemy.Steering.Charge = FirstChargeSteps + StepsBetweenCharges * listAiCurrentRound.Count;
                Spawn(enemy);
                listAiCurrentRound.Add(enemy);
            }

        FightSounds.Effects.PlayOnce(Sounds.PortalExit);
    }

    public AISurvival GetAI(int level)
    {
        while (listAISurvival.Count < level) listAISurvival.Add(new([]));
        var listAI = listAISurvival[level - 1].listAI;
        if (listAI.Find(static enemy => !enemy.Node.Active) is { } idle) return idle;
        listAI.Add(listPrefabAI[level - 1]());
        return listAI[^1];
    }

    /// <summary>A round whose last enemy goes while the player is down is won only if the player gets up again.</summary>
    public void RemoveAIListCurrentRound(AISurvival enemy)
    {
        if (!listAiCurrentRound.Remove(enemy)) return;
        textCurrentEnemy.Text = $"{listAiCurrentRound.Count}";
        if (listAiCurrentRound.Count == 0 && !isPaused) Screen.WinRoundSurvival();
    }

    /// <summary>Pauses the round's enemies.</summary>
    public void RemoveAllListCurrentAI() => Pause(true);

    /// <summary>Takes the round up again after a revival.</summary>
    public void ResetRound()
    {
        Pause(false);
        if (listAiCurrentRound.Count == 0) Screen.WinRoundSurvival();
        else Screen.StartRoundSurvival();
    }

    void Spawn(AISurvival enemy) => enemy.StandAt(Dice.Rules.Pick(Arena.listPosCreateAI).Position);

    void Pause(bool paused)
    {
        isPaused = paused;
        foreach (var enemy in listAiCurrentRound) enemy.Steering.AiPause = paused;
    }

    /// <summary>The players cannot move during the countdown, so neither may the enemies.</summary>
    IEnumerable<Wait> HoldForCountdown()
    {
        foreach (var enemy in listAiCurrentRound) enemy.Steering.AiPause = true;
        while (Manager.Instance.gameState == GameState.CountDown) yield return Wait.Frame;
        Pause(isPaused);
    }

    /// <summary>The enemies of one level that have been built, shown or not.</summary>
    readonly record struct ListAISurvival(List<AISurvival> listAI);
}
