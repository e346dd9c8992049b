/*
 * Assembles one popup per call: light and a sunburst at the back, a bobbing holder with the
 * picture and four confetti emitters, and a caption below them. Picture and texts start empty, and
 * the returned PrizePopup keeps the references through which a prize is filled in later. Buttons
 * are left to the caller, which adds them to the popup's content, at ButtonSpot for instance.
 */
namespace Skarrow.Game;

/// <summary>Builds the popup in which the slot machine and the chest present what was won.</summary>
public static class PrizeRig
{
    const float Width = 800, Height = 740;

    /// <summary>Where its button goes.</summary>
    public static readonly Spot ButtonSpot = new(Anchor.Bottom, 0, 100, 340, 100);

    public static PrizePopup Build(Widget layer, string name)
    {
        var popup = layer.Popup(name, Width, Height, "", sheet: Palette.Panel);
        var sheet = popup.Content;
        Spot stage = new(0, 122, 620);
        sheet.Radiance(stage, Palette.Yellow);
        sheet.Plate("Roundel", stage, Plates.Sunburst(330));
        // The light and the sunburst were added after the title and would cover it, so its parent
        // is raised again.
        popup.Title.Node.Parent!.BringToFront();
        var holder = sheet.Box("Prize", stage);
        holder.Bob(height: 6);
        return popup.Node.Add(new PrizePopup
        {
            Popup = popup,
            Picture = holder.Picture(new(0, 0, 280), null),
            Caption = sheet.Box("Prize caption", new(0, -88, Width - 120, 84)).Text(Spot.Whole, "", 72, Palette.Yellow),
            Confetti =
            [
                Cannon(holder, Icons.StarOn, Color.White), Cannon(holder, Icons.Sparkle, Palette.Cyan),
                Cannon(holder, Icons.Sparkle, Palette.Bouncy), Cannon(holder, Icons.Sparkle, Palette.Cream),
            ],
        });
    }

    /// <summary>
    /// An emitter has one sprite and one colour, so the mix takes several: four bursts of 18 make
    /// 72 motes.
    /// </summary>
    static Particles Cannon(Widget muzzle, Sprite mote, Color color) => muzzle.Box("Confetti", Spot.Whole).Add(new Particles
    {
        Sprite = mote,
        Color = color,
        Burst = 18,
        Life = (1.2f, 2.2f),
        Speed = (450, 1150),
        Scale = (0.8f, 1.5f),
        EndScale = 0.6f,
        Spread = 85,
        Spin = 300,
        Acceleration = new(0, -1100),
    });
}
