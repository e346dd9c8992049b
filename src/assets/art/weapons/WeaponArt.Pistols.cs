/*
 * Draws five handguns that point up the page, all built on PistolGrip. The grip goes down before
 * the gun's body, which then covers its flat top, and collars or caps painted later close the
 * remaining joins. HiveGun and Narwhal also place drawings from ShotArt, so a change to the bee or
 * the tusk there shows on the gun as well.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// A gun's underside, with its handle and trigger, is to the right: turned to aim right, it is the right way up.
public static partial class WeaponArt
{
    /// <summary>The muzzle is 78 above the grip.</summary>
    public static readonly Sprite PepperMill = Weapon("pepper mill", pen =>
    {
        PistolGrip(pen, Leather);
        // The crank starts at x -8, under the red knob that follows, so only its outer part shows.
        pen.Cord("M-8 -19H-24V-9", Steel, 2.6f, 1.6f);
        pen.Pin(-24, -7, 4.5f, Red);
        pen.Solid(Oval(0, -21, 15, 12), Red, knob => knob.Glint("M-10 -22Q-9 -27 -5 -28", 2), 3);
        pen.Solid("M-10 -34Q-6 -46 -12 -56Q-18 -64 -18 -72H18Q18 -64 12 -56Q6 -46 10 -34Z", "#C9F3FF", depth: 3, pattern: glass =>
        {
            // Kernels are red where x is above 3 and brown otherwise: the one at 4 is red, the one
            // at exactly 3 is brown.
            foreach (var corn in (Vector2[])[new(-3, -39), new(4, -43), new(-3, -48), new(5, -52), new(-5, -57), new(3, -61), new(11, -63)])
                glass.Outlined(Circle(corn.X, corn.Y, 3.2f), corn.X > 3 ? Red : Wood, 0.9f);
            glass.Glint("M-13 -66L-10 -61", 2);
        });
        // The knob's top is at -33 and the glass begins at -34, so this band covers where they
        // meet.
        Band(pen, -33, 25, Gold);
        Trim(pen, Box(-20, -79, 40, 11, 3), Gold, cap => cap.Line("M-12 -77v7M-4 -77v7M4 -77v7M12 -77v7", Wood, 1.6f));
        pen.Outlined(Circle(-9, -87, 2) + Circle(2, -91, 2.4f) + Circle(11, -86, 1.8f), Wood, 1.1f);
    });

    /// <summary>The muzzle is 84 above the grip.</summary>
    public static readonly Sprite ChiliPistol = Weapon("chili pistol", pen =>
    {
        // The flame's foot at -78 lies below the pod's end at -80, so painting the pod later hides
        // it.
        pen.Outlined("M0 -78Q-11 -84 -6 -94L-3 -91Q-3 -99 3 -104Q2 -96 7 -91Q10 -82 0 -78Z", Brush.Down("#FF7A1E", "#FFF08A"), 1.6f);
        PistolGrip(pen, "#4C9A48");
        const string pod = "M-13 -18Q-22 -42 -11 -62Q-6 -72 -5 -80H5Q6 -68 9 -56Q18 -36 12 -18Z";
        // Naming red twice keeps the colour constant between those two stops, so the orange stays
        // near the muzzle.
        pen.Solid(pod, Brush.Down("#FF7A1E", Red, Red), depth: 4, pattern: skin =>
        {
            skin.Glint("M-11 -34Q-12 -46 -7 -56");
            skin.Line("M4 -28Q7 -40 2 -52", "#A01838", 1.4f);
        });
        pen.Cord("M-5 -12Q-10 0 -19 -4", "#4C9A48", 3.6f, 1.8f);
        Trim(pen, "M-17 -30L-8 -24L-1 -32L6 -24L16 -30Q17 -9 0 -9Q-18 -9 -17 -30Z", Green);
        Band(pen, -77, 15, Gold, 7);
    });

    /// <summary>A straw hive that fires its tenants. The muzzle is 80 above the grip.</summary>
    public static readonly Sprite HiveGun = Weapon("hive gun", pen =>
    {
        PistolGrip(pen, Wood);
        Trim(pen, "M-6 -60V-72L-10 -81H10L6 -72V-60Z", Wood);
        // The rows are listed from the outside in, not by height, so that each one overlaps its
        // outer neighbour. The middle row covers -45.5 to -32.5, which laps 1 unit over the rows
        // at -51 and -27.
        foreach (var (y, width) in ((float, float)[])[(-62, 24), (-16, 26), (-51, 38), (-27, 40), (-39, 46)])
            pen.Solid(Box(-width / 2, y - 6.5f, width, 13, 6.5f), "#FFC64A", depth: 2.5f, ink: 1.9f, pattern: straw =>
                straw.Line($"M-12 {y - 3}l-2 5M0 {y - 3}l-2 5M12 {y - 3}l-2 5", "#C9701E", 1.2f));
        pen.Outlined("M-11 -82H11Q14 -78 11 -68Q8 -64 6 -69Q5 -76 2 -74Q-1 -69 -4 -75Q-13 -73 -11 -82Z", "#FF9A2E", 1.5f);
        pen.Outlined(Star(-3, -39, 8, 8, 3), "#5A2A30", 1.4f);
        pen.At(-25, -68, ShotArt.PaintBee, turn: -25, scale: 0.7f);
    });

    /// <summary>A key that shoots doorways. The muzzle is 88 above the grip.</summary>
    public static readonly Sprite Latchkey = Weapon("latchkey", pen =>
    {
        PistolGrip(pen, Plum);
        // The teeth start at x 4 and the stem reaches x 6, so the stem painted next covers their
        // root.
        Trim(pen, "M4 -80H25V-73H17V-68H25V-58H14V-62H4Z", Gold);
        pen.Solid(Box(-6, -86, 12, 52, 2), Gold, stem => stem.Glint("M-2.5 -58V-76", 1.8f), 2.5f);
        Band(pen, -86, 17, Gem);
        Band(pen, -51, 18, "#8CFF9A");
        // The lobes come before the round bow, which hides their inner parts. The lower right
        // place is left empty, where the trigger guard comes out.
        foreach (var lobe in (Vector2[])[new(-17, -28), new(17, -28), new(-11, -13), new(-11, -42), new(11, -42)])
            Trim(pen, Circle(lobe.X, lobe.Y, 5.5f), Yellow);
        pen.Solid(Circle(0, -28, 17), Gold, depth: 2.5f);
        pen.Outlined(Circle(0, -28, 11), Brush.Outwards(Deep, Plum, Gem), 1.4f);
        pen.Line("M0 -28q3 -2 3 2q-2 5 -7 1q-4 -8 5 -10q6 1 7 6", "#8CFF9A", 1.8f);
    });

    /// <summary>A whale that fires its tusk. Its nose is 62 above the grip and the tusk's point 108.</summary>
    public static readonly Sprite Narwhal = Weapon("narwhal", pen =>
    {
        PistolGrip(pen, Plum);
        // The tusk is painted before the whale, so that its root goes under the nose. With its
        // point at 108, it reaches (108 - 82) / 0.8 = 32.5 above the origin in its own drawing.
        pen.At(0, -82, ShotArt.PaintTusk, scale: 0.8f);
        const string whale = "M0 -64Q20 -64 19 -42Q18 -18 -8 -2Q-4 8 -10 16Q-14 10 -16 5Q-24 6 -30 1Q-24 -6 -16 -7Q-12 -14 -16 -26"
            + "Q-26 -62 0 -64Z";
        pen.Solid(whale, "#7FA8F5", depth: 3, pattern: skin =>
        {
            skin.Fill("M10 -66Q4 -50 9 -38Q8 -18 -12 -2H30V-66Z", "#EFF6FF");
            skin.Fill(Circle(-13, -42, 2.2f) + Circle(-9, -33, 1.8f) + Circle(-12, -26, 1.5f) + Circle(-7, -20, 1.5f), "#4A62C8");
            skin.Line("M10 -62Q6 -54 9 -47", Ink, 1.4f);
        });
        Trim(pen, "M3 -38Q18 -38 23 -24Q8 -22 2 -31Z", "#5F84E0");
        Eye(pen, -3, -50, 4.6f);
        Band(pen, -63, 14, Gold, 5);
    });

    /// <summary>A handle through the fist that curves back to the right, with a trigger guard.</summary>
    static void PistolGrip(Pen pen, Color color)
    {
        // Callers must paint their gun after this, to cover the grip's top edge at -20.
        pen.Cord("M8 -22Q24 -20 13 -4", Gold, 2, 1.5f);
        // The gold stroke runs along the end of the butt and is 7 wide, so about half of it lies
        // inside as a cap.
        pen.Solid("M-6 -20H7V-7Q11 3 23 5L19 19Q-6 15 -6 -5Z", color, butt => butt.Line("M23 4L19 20", Gold, 7), 2.5f);
        pen.Pin(5, 6, 1.8f);
    }
}
