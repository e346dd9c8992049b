namespace Skarrow.Game;

public enum WandSpell { Bolt, Crate, Teleport }

/// <summary>A wand that casts a bolt, a crate or a teleport orb the way it points. Its sparkles show which comes next.</summary>
public sealed class Baguette : RandomPowerWeapon<WandSpell>
{
    const int CooldownSteps = 100;
    const float CrateFactor = 2, OrbFactor = 1 / 1.5f, CrateAhead = 1;

    static readonly Color[] Colors = [Color.Red, Color.Green, new(0, 0.5f, 1)];

    // The pools of bolts, crates and orbs.
    public required Body[] arrow { get; init; }
    public required Body[] caisse { get; init; }
    public required Body[] Teleportation { get; init; }

    /// <summary>The sparkles at the wand's head, where the spells leave.</summary>
    public required Particles TrailBaguette { get; init; }

    /// <summary>A bolt's impulse.</summary>
    public required float speed { get; init; }

    public required AudioClip PowerAbilityAttack { get; init; }
    public required AudioClip PowerAbilityShield { get; init; }
    public required AudioClip PowerAbilityTeleport { get; init; }

    protected override void ShowReady() => TrailBaguette.Color = Colors[(int)StatePower];

    protected override void SpecialAttack()
    {
        Cooldown = CooldownSteps;
        switch (StatePower)
        {
            case WandSpell.Bolt: Cast(arrow, speed, PowerAbilityAttack); break;
            case WandSpell.Crate: Cast(caisse, speed * CrateFactor, PowerAbilityShield, CrateAhead); break;
            case WandSpell.Teleport: Cast(Teleportation, speed * OrbFactor, PowerAbilityTeleport); break;
        }

        DrawPower();
    }

    void Cast(Body[] pool, float impulse, AudioClip sound, float ahead = 0)
    {
        if (pool.FirstFree() is not { } spell) return;
        spell.Node.ShowAt(Owner.InReach(TrailBaguette.Node.Position + Node.Up * ahead), Node.Rotation);
        spell.AddImpulse(Node.Up * impulse);
        Play(sound);
    }
}
