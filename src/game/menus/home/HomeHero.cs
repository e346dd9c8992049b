namespace Skarrow.Game;

/// <summary>Keeps the home screen's figure in the hero, weapon, wing and pet that player 1 has chosen.</summary>
public sealed class HomeHero : Behaviour
{
    (string Hero, int Weapon, int Wing, int Pet) shown;

    public required Figure Figure { get; init; }
    public required Image Pet { get; init; }

    protected override void OnLateFrame()
    {
        var record = Manager.database;
        var chosen = (record.idCharacter, record.idWeaponGameplay, record.idWing1, record.idPet1);
        if (chosen == shown) return;

        shown = chosen;
        Figure.Skin = "Char/" + shown.Hero;
        Figure.Weapon = WeaponCatalogue.All.ElementAtOrDefault(shown.Weapon - 1)?.Held;
        Figure.Wing = WingArt.All.ElementAtOrDefault(shown.Wing - 1);
        Pet.Sprite = PetArt.All.ElementAtOrDefault(shown.Pet - 1);
    }
}
