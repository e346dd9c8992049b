/*
 * Lays out the opening canvas, then hands the hidden hero, its figure and an empty version label
 * to a Splash, which dresses, fills and reveals them once it starts. The hero's weapon and wing
 * come from the tutorial numbers in Splash, less one to make them indices.
 */
namespace Skarrow.Game;

/// <summary>Builds the first screen: the logo over an island, on which the hero appears.</summary>
public static class SplashRig
{
    const float SolesY = -270, HeroHeight = 330;

    public static void Build(Node scene)
    {
        var canvas = new Canvas("Splash canvas", scene);
        canvas.Picture(Spot.Whole, Backdrops.Night, ImageFit.Cover);
        canvas.Radiance(new(0, -80, 1500), Palette.Cyan.WithAlpha(0.3f));
        canvas.Plate("Logo", new(0, 335, 0), Logo.Sprite).Add(new Shining());
        canvas.Plate("Pedestal", new(0, SolesY, 0), TerrainArt.Pedestal).LocalScale = new(1.3f);

        var skin = canvas.Box("Hero", new(0, SolesY, 0)).Hidden();
        // Raised by half its height, 330 / 2 = 165, the figure has its soles at the box's origin,
        // on the pedestal at -270.
        var hero = skin.Figure("Figure", new(0, HeroHeight / 2, HeroHeight));
        (hero.Weapon, hero.Wing) = (WeaponCatalogue.All[Splash.TutorialWeapon - 1].Held, WingArt.All[Splash.TutorialWing - 1]);
        skin.PopIn();

        canvas.Text(new(Anchor.BottomLeft, 250, 64, 400, 70), "", 52, align: TextAlign.Left).Node.Add(new TextLoading());
        canvas.Add(new Splash
        {
            skin = skin,
            skarrowSkin = hero,
            textVersion = canvas.Text(new(Anchor.BottomRight, -250, 60, 400, 50), "", color: TextKit.Muted, align: TextAlign.Right),
            version = Constant.VERSION,
        });
        CurtainRig.Build(scene);
    }
}
