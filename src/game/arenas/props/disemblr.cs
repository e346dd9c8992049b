namespace Skarrow.Game;

/// <summary>An electric binder, on a weapon's trigger: the enemy it touches cannot bend for a while.</summary>
public sealed class disemblr : Behaviour
{
    const float BindingSeconds = 1.5f;

    /// <summary>Shown when a binding begins. It hides itself.</summary>
    public required Node EffetLier { get; init; }

    public AudioClip PowerAbility { get; init; } = Sounds.Zap;

    /// <summary>The root of the last fighter that it bound.</summary>
    public Node? ParentStick { get; private set; }

    /// <summary>A binding is running.</summary>
    public bool Eletric { get; private set; }

    protected override void OnTriggerEnter(Node other)
    {
        bool enemy = (Node.Layer, other.Layer) is (Layers.BlueWeapon, Layers.RedBody) or (Layers.RedWeapon, Layers.BlueBody);
        if (Eletric || !enemy || Restraint.RootOf(other) is not { } root) return;
        (ParentStick, Eletric) = (root, true);
        EffetLier.Active = true;
        Restraint.Stiffen(root);
        FightSounds.Effects.PlayOnce(PowerAbility);
        After(BindingSeconds, ElectricChange);
    }

    void ElectricChange()
    {
        Eletric = false;
        Restraint.Loosen(ParentStick!);
    }
}
