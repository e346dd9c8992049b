namespace Skarrow.Game;

/// <summary>Gives a scene its fade: it opens from black, and darkens again when <see cref="GameManager"/> starts a fight.</summary>
public static class FadeRig
{
    /// <summary>The order of its canvas: in front of a scene's screens, behind ads and toasts.</summary>
    public const int Order = 50;

    const float OpacityPerStep = 0.05f;

    public static TransisionScene Build(Node scene)
    {
        var overlay = new Canvas("Fade canvas", scene, Order).Cover("Fade");
        return overlay.Add(new TransisionScene
        {
            Picture = overlay.Add(new Image { Sprite = Sprite.Blank, Fit = ImageFit.Stretch, Color = Color.Black }),
            Blocker = overlay.Add(new PointerTarget()),
            SpeedTrans = OpacityPerStep,
            Transparent = 1,
        });
    }
}
