/*
 * Fires one of six powers, drawn at random, and winds down those that last. SpecialAttack carries
 * out StatePower, sets Cooldown to 200 and draws the next power; AfterAttack then ends the
 * confusion at 100 and the meteors at 30. The shell, black hole and slow field have lifetimes of
 * their own and need no ending here.
 */
namespace Skarrow.Game;

public enum CrystalPower { Protection, BlackHole, Meteors, SlowDown, Confusion, Ray }

/// <summary>A glove with six powers. The colour of its crystal shows which comes next.</summary>
public sealed class InfinityGauntlet : RandomPowerWeapon<CrystalPower>
{
    const int CooldownSteps = 200, ConfusionEndsAt = 100, MeteorsEndAt = 30;
    const float BlackHoleImpulse = 10, RayImpulse = 300, WorstConfusion = 5, GlowAlpha = 0.3f;

    /// <summary>
    /// Indexed by the number of the power, so order and count must match CrystalPower: Meteors is 2
    /// and shows (1, 0, 1). A power without an entry would make ShowReady throw.
    /// </summary>
    static readonly Color[] Colors = [Color.Red, Color.Cyan, new(1, 0, 1), Color.Green, Color.Yellow, new(1, 0.5f, 0)];

    /// <summary>What the confusion adds to everybody else's steering.</summary>
    float DirxLol, DiryLol;

    /// <summary>The confusion is running.</summary>
    bool ChangePlayer;

    public required Node Protection { get; init; }
    public required Body TrouNoir { get; init; }
    public required MeteoreApparition MeteorLOL { get; init; }
    public required Node Ralentissement { get; init; }
    public required Body Rayon { get; init; }
    public required SpriteRenderer ImageCrystale { get; init; }

    /// <summary>The crystal's glow.</summary>
    public required SpriteRenderer ImageReflet { get; init; }

    public required ConfusionStars Stars { get; init; }

    /// <summary>
    /// The glow stays clear until Cooldown has dropped below -1, then takes the crystal's present
    /// colour at alpha 0.3.
    /// </summary>
    protected override void BeforeInput() => ImageReflet.Color = Cooldown < -1 ? ImageCrystale.Color.WithAlpha(GlowAlpha) : Color.Clear;

    protected override void ShowReady() => ImageCrystale.Color = Colors[(int)StatePower];

    protected override void SpecialAttack()
    {
        Play(PowerAbility, volume: 0.4f);
        Cooldown = CooldownSteps;
        switch (StatePower)
        {
            case CrystalPower.Protection:
                Protection.ShowAnewAt(Node.Position, Node.Rotation);
                break;
            case CrystalPower.BlackHole:
                // The hole leaves along the glove's own up axis, whereas the ray follows Power.
                Owner.Launch(TrouNoir, Node, Node.Up * BlackHoleImpulse);
                break;
            case CrystalPower.Meteors:
                MeteorLOL.Enable = true;
                break;
            case CrystalPower.SlowDown:
                Ralentissement.ShowAnewAt(Node.Position, Node.Rotation);
                break;
            case CrystalPower.Confusion:
                // One pair is drawn for each use, each axis between -5 and 5, and all the confused
                // share it.
                DirxLol = Dice.Rules.Real(-WorstConfusion, WorstConfusion);
                DiryLol = Dice.Rules.Real(-WorstConfusion, WorstConfusion);
                ChangePlayer = true;
                Confuse();
                break;
            case CrystalPower.Ray:
                if (ByButton) AimByDefault();
                Owner.Launch(Rayon, Node, Power * RayImpulse, Power.Angle() - 90);
                break;
        }

        // This must follow the switch, which still reads the power being spent. White then hides
        // the new one until ShowReady colours the crystal.
        DrawPower();
        ImageCrystale.Color = Color.White;
    }

    protected override void AfterAttack()
    {
        if (Cooldown == MeteorsEndAt) MeteorLOL.Enable = false;
        if (!ChangePlayer) return;
        // Zeroed before the last Confuse, which thereby clears everybody's offsets and empties the
        // list of stars. After it, the final offsets would stay.
        if (Cooldown == ConfusionEndsAt) (DirxLol, DiryLol, ChangePlayer) = (0, 0, false);
        Confuse();
    }

    /// <summary>Repeated each step, because the computer's whims write the same offsets and enemies come and go.</summary>
    void Confuse()
    {
        // The owner's own steering is left out. Offsets are assigned and not added, so repeating
        // this does not pile them up.
        var others = Scene.All<PlayerDirection>().FindAll(steering => steering != DirPlayer);
        foreach (var steering in others) (steering.Devx, steering.Devy) = (DirxLol, DiryLol);
        Stars.Confused = ChangePlayer ? others : [];
    }
}
