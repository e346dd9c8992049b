namespace Skarrow.Game;

/// <summary>Shoots up when it is shown, and settles at a scale of <see cref="Maxtaille"/> × <see cref="rationGrossi"/>.</summary>
public sealed class Montagne : Behaviour
{
    /// <summary>How much it grows in its first step.</summary>
    public required float Maxtaille { get; init; }

    /// <summary>About how many steps it takes to reach two thirds of its height.</summary>
    public required float rationGrossi { get; init; }

    /// <summary>Its y scale over its x scale.</summary>
    public float rationTaille { get; init; } = 1;

    public bool HasSound { get; init; }
    public AudioClip PowerAbility { get; init; } = Sounds.Rumble;

    /// <summary>The y scale of the next step.</summary>
    public float taille { get; private set; }

    protected override void OnEnable()
    {
        Resize();
        if (HasSound) FightSounds.Effects.PlayOnce(PowerAbility);
    }

    protected override void OnDisable()
    {
        taille = 0;
        Resize();
    }

    protected override void OnStep()
    {
        Resize();
        taille += Maxtaille - taille / rationGrossi;
    }

    void Resize() => Node.LocalScale = new(taille / rationTaille, taille);
}
