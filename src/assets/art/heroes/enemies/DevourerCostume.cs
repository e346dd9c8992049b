/*
 * Paints a shadow with green fire behind and inside it. The Fire brush is shared by the flames,
 * the third eye, the mouth, the chest mark and the shoulder, so a change to it recolours them all.
 * Dark shapes are laid over the flames behind the head and shoulder, while the glowing features go
 * on top of the dark ones.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Survival's second boss: a three-eyed shadow that burns with green fire.</summary>
sealed class DevourerCostume() : Costume("enemy_boss2")
{
    static readonly Color Murk = "#43306E", Blight = "#8CFF5A";
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Blight,
    /// which it reads.
    /// </summary>
    static readonly Brush Fire = Brush.Down("#E4FF8A", Blight, Teal);

    protected override Sleeves Arms => new(Murk, Murk, Murk, Blight, Fist.Claw, 10);

    protected override Trousers Legs => new(Murk, Murk, Blight, Shoe.Paw, 10.5f);

    public override void Head(Pen pen)
    {
        pen.Glow(-6, -26, 58, Blight, 0.5f);
        pen.Solid(
            "M-24 20Q-52 10 -54 -20L-42 -12Q-52 -36 -42 -56L-30 -38Q-28 -62 -6 -78Q-10 -58 2 -48L14 -66Q16 -48 26 -38L36 -48Q44 -20 26 0Z",
            Fire);
        pen.Solid("M-29 0L-38 -34L-18 -24L-10 -44L2 -28L18 -42L20 -22L33 -28L30 4Q28 31 2 31Q-26 30 -29 0Z", Murk, depth: 4, light: 0.3f);
        BurningEyes(pen, Blight, -4);
        // The third eye is centred near x 8, between the two that BurningEyes places around x 0
        // and 18.
        pen.Outlined("M8 -24Q15 -16 8 -9Q1 -16 8 -24Z", Fire, 1.2f);
        pen.Outlined("M-14 6L-7 13L-3 9L3 15L8 10L13 15L18 9L22 12L28 5L23 22L18 18L13 27L8 21L2 27L-3 19L-8 22Z", Fire, 1.3f);
    }

    public override void Hips(Pen pen)
    {
        pen.Solid("M-16 -2H16L28 28L14 19L8 36L0 20L-10 34L-14 18L-30 28Z", Murk, light: 0.3f);
        // Five chain links stand 7 apart from x -14 to 14. Each is 8 wide, so neighbours overlap
        // by 1 and the chain has no gaps.
        for (int x = -14; x <= 14; x += 7) pen.Cord(Oval(x, 1, 4, 3), Steel, 1.6f, 1.2f);
    }

    protected override void Chest(Pen pen) => pen.Solid("M-32 -38H32L27 -16L14 4H-14L-27 -16Z", Murk, light: 0.3f, pattern: chest =>
    {
        chest.Glow(3, -16, 24, Blight, 0.5f);
        chest.Fill("M3 -20L-18 -28L3 -14L23 -28ZM3 -11L-13 -17L3 -5L18 -17Z", Fire);
    });

    protected override void Shoulder(Pen pen)
    {
        Trinket(pen, "M-10 6Q-26 -4 -24 -22L-15 -14Q-14 -24 -6 -30Q-6 -16 8 -6Z", Fire);
        Pauldron(pen, Murk, Steel);
    }
}
