namespace Skarrow.Game;

/// <summary>A player's figure on its floating island, with its pet and its name, wearing whatever is previewed.</summary>
public sealed class FigureStand : Behaviour
{
    const float CheerSeconds = 1.1f;

    public required Figure Figure { get; init; }
    public required Image Pet { get; init; }

    /// <summary>Spins over the empty hand while the weapon is left to chance.</summary>
    public required Widget Die { get; init; }

    public required Label NameRibbon { get; init; }
    public required Roate3D Turntable { get; init; }
    public required Particles Confetti { get; init; }

    /// <summary>The light and the motes of the heroes who have some, by hero id.</summary>
    public required IReadOnlyDictionary<string, Widget> Signatures { get; init; }

    public void ShowHero(HeroEntry hero)
    {
        Figure.Skin = "Char/" + hero.Id;
        Figure.SetToSetupPose();
        NameRibbon.Text = hero.Name;
    }

    public void ShowSignature(string heroId)
    {
        foreach (var (id, signature) in Signatures) signature.Active = id == heroId;
    }

    public void ShowWeapon(Sprite? weapon)
    {
        (Figure.Weapon, Die.Active) = (weapon, weapon is null);
        Rest();
    }

    public void ShowPet(Sprite? pet) => (Pet.Sprite, Pet.Node.Active) = (pet, pet is not null);

    /// <summary>Greets something newly owned.</summary>
    public void Celebrate()
    {
        Confetti.Play();
        Figure.Play(Figure.Cheer);
        CancelCalls();
        After(CheerSeconds, Rest);
    }

    void Rest() => Figure.Play(Figure.Weapon is null ? Figure.IdleProud : Figure.Idle);
}
