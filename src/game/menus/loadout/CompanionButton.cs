namespace Skarrow.Game;

/// <summary>A home-screen button that shows player 1's wing or pet, or a pale sample and a mark while there is none.</summary>
public sealed record CompanionButton(Image Picture, Widget Mark, Sprite Sample)
{
    static readonly Color colorPet0 = Color.White.WithAlpha(0.8f), colorPet1 = Color.White;

    public void Show(LoadoutCell equipped)
    {
        bool none = !equipped.IsItem;
        (Picture.Sprite, Picture.Color, Mark.Active) = none ? (Sample, colorPet0, true) : (equipped.Picture, colorPet1, false);
    }
}
