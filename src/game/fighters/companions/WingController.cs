namespace Skarrow.Game;

public enum TypeWing { Healing, Shield }

/// <summary>A wing's perk, given at once and then at intervals: a healing pulse, or a few seconds of shield.</summary>
public sealed class WingController : Behaviour
{
    const float ShieldSeconds = 5;

    public required TypeWing type { get; init; }

    /// <summary>1 to 6; it sets how much a pulse heals.</summary>
    public required int numberWing { get; init; }

    /// <summary>Seconds between two perks.</summary>
    public required float timeReload { get; init; }

    public required barre player { get; init; }
    public required Node fxHealWing { get; init; }
    public required Node fxShield { get; init; }

    /// <summary>The share of a full bar that one pulse gives back.</summary>
    public static float HealOf(int numberWing) => numberWing switch { 1 => 0.05f, 2 or 3 => 0.1f, 5 or 6 => 0.15f, _ => 0 };

    protected override void OnStart() => Every(timeReload, first: 0, type == TypeWing.Healing ? Healing : Shield);

    void Healing()
    {
        fxHealWing.Restart();
        float heal = HealOf(numberWing);
        if (heal > 0) player.Healing(heal);
    }

    void Shield()
    {
        fxShield.Active = true;
        After(ShieldSeconds, () => fxShield.Active = false);
    }
}
