namespace Skarrow.Game;

/// <summary>Watches over a playground scene: its keys, player 1's health and score, and the end. Nothing is booked.</summary>
public sealed class Playground : Behaviour
{
    /// <summary>A fighter below this height has fallen off.</summary>
    const float Abyss = -12;

    public required IReadOnlyList<Fighter> Fighters { get; init; }
    public required Image Health { get; init; }
    public required Label Score { get; init; }
    public required Popup GameOver { get; init; }

    public static void Leave() => Scene.Load(DeveloperRig.Panels);

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.Escape)) Leave();
        if (Input.WentDown(Key.K)) TimerManager.Instance.SlowMotion();
        if (GameOver.IsOpen) return;

        var bar = Fighters[0].Health;
        (Health.Fill, Score.Text) = (Math.Max(bar.Hp, 0), $"{bar.TimeRecord}");
        if (bar.Hp <= 0 || Fighters.Any(fighter => fighter.Parts.Chest.Position.Y < Abyss)) End();
    }

    void End()
    {
        foreach (var fighter in Fighters) fighter.Parts.Head.Frozen = Freeze.All;
        SoundManager.Instance.PlaySoundEffect(Sounds.RoundLost);
        GameOver.Open();
    }
}
