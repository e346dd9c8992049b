namespace Skarrow.Game;

/// <summary>The station's signals: each is red while its train is near, and green otherwise.</summary>
public sealed class GareManager : Behaviour
{
    public const float WarningDistance = 80;

    public static readonly Color Danger = new(1, 0, 0, 0.3f), Clear = new(0, 0.2f, 0, 0.3f);

    public required Node Train1 { get; init; }
    public required Node Train2 { get; init; }
    public required SpriteRenderer AlarmeHaut { get; init; }
    public required SpriteRenderer AlarmeBas { get; init; }

    protected override void OnFrame() => (AlarmeHaut.Color, AlarmeBas.Color) = (SignalFor(Train1), SignalFor(Train2));

    static Color SignalFor(Node train) => Math.Abs(train.Position.X) < WarningDistance ? Danger : Clear;
}
