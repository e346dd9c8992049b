/*
 * Paints a pickaxe, a saw, an anchor launcher and a shield, the first three also as separate
 * pieces. Whole weapons and pieces call the same painters, so a change to a painter shows in both.
 * The pickaxe's head is drawn in the grip's coordinates and needs no offset, while the saw's disc
 * and the anchor are drawn round their own origins and moved into place by the whole weapon.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class WeaponArt
{
    /// <summary>The whole pickaxe. The beak reaches 54 right, about 84 above the grip.</summary>
    public static readonly Sprite ToucanPick = Weapon("toucan pick", pen =>
    {
        Shaft(pen, -80, 22);
        PaintToucan(pen);
    });

    /// <summary>
    /// These heights repeat those in ToucanPick and must change with them.
    /// </summary>
    public static readonly Sprite ToucanPickHaft = Weapon("toucan pick haft", pen => Shaft(pen, -80, 22));

    public static readonly Sprite ToucanPickHead = Weapon("toucan pick head", PaintToucan);

    /// <summary>The whole saw: a flower of steel petals, 32 in radius and 68 above the grip.</summary>
    public static readonly Sprite BuzzDaisy = Weapon("buzz daisy", pen =>
    {
        PaintDaisyStem(pen);
        // The offset equals the pole's top in PaintDaisyStem, so the hub lands on the pole's end
        // and hides it.
        pen.At(0, -68, PaintDaisy);
    });

    public static readonly Sprite BuzzDaisyStem = Weapon("buzz daisy stem", PaintDaisyStem);

    /// <summary>The saw's disc, with its pivot at the hub so that it can spin 68 above the stem's grip.</summary>
    public static readonly Sprite BuzzDaisyDisc = Weapon("buzz daisy disc", PaintDaisy);

    /// <summary>The launcher with its anchor loaded.</summary>
    public static readonly Sprite AnchorWinch = Weapon("anchor winch", pen =>
    {
        // The anchor goes first so that the barrel covers its end: moved up by 72, the shank stops
        // at -54 and its ring is centred on -50, both below the barrel's top at -55.
        pen.At(0, -72, PaintAnchor);
        PaintWinch(pen);
    });

    /// <summary>The launcher alone. The rope leaves it 54 above the grip.</summary>
    public static readonly Sprite AnchorWinchEmpty = Weapon("anchor winch empty", PaintWinch);

    /// <summary>The hook, 56 wide and tall, with its pivot in the middle. Loaded, it sits 72 above the launcher's grip.</summary>
    public static readonly Sprite AnchorWinchHook = Weapon("anchor winch hook", PaintAnchor);

    /// <summary>A shield 92 tall and 66 wide, with the fist behind its middle.</summary>
    public static readonly Sprite TortoiseShield = Weapon("tortoise shield", pen =>
    {
        const string rim = "M0 -46Q33 -44 33 -6Q33 32 0 47Q-33 32 -33 -6Q-33 -44 0 -46Z";
        pen.Solid(rim, Gold, plates => plates.Rays(0, 0, 70, 11, "#D98226"));
        // This outline lies 7 to 9 inside the rim, and that difference is the gold border left
        // showing.
        pen.Solid("M0 -38Q26 -36 26 -6Q26 26 0 38Q-26 26 -26 -6Q-26 -36 0 -38Z", "#3FA85A", depth: 4.5f, ink: 1.6f, pattern: shell =>
        {
            // Six plates stand about 25 from the one in the middle. A hexagon of radius 14.5 is
            // 14.5 × √3, or about 25, across its flats, so neighbours share their edges; change
            // spacing and radius together.
            foreach (var plate in (Vector2[])[new(0, -26), new(0, 24), new(-22, -13), new(22, -13), new(-22, 12), new(22, 12), new(0, -1)])
            {
                // Equal outer and inner radii turn a three-pointed star into a hexagon.
                shell.Line(Star(plate.X, plate.Y, 14.5f, 14.5f, 3, 0), "#1F5A40", 1.8f);
                shell.Fill(Star(plate.X, plate.Y, 8.5f, 8.5f, 3, 0), "#8FD65A");
            }

            shell.Glint("M-20 -16Q-18 -29 -8 -32");
        });
        pen.Pin(0, -1, 5);
    });

    static void PaintToucan(Pen pen)
    {
        pen.Solid("M-6 -96Q-32 -98 -47 -68Q-36 -78 -29 -77L-27 -81Q-16 -80 -6 -77Z", Steel, depth: 2, pattern: tail =>
            tail.Line("M-10 -88Q-26 -90 -38 -78", Iron, 1.3f));
        pen.Solid("M6 -100Q44 -106 55 -64Q36 -80 6 -77Z", Brush.Across(Yellow, "#FF8A24"), depth: 2.5f, pattern: beak =>
        {
            beak.Fill("M44 -100Q38 -84 42 -66H60V-100Z", Red);
            beak.Line("M8 -86Q36 -90 53 -67", Ink, 1.4f);
            beak.Glint("M17 -96Q26 -97 33 -94", 2);
        });
        // Painted after tail and beak, because it covers their inner ends at x -6 and 6.
        pen.Solid("M-12 -70Q-18 -104 0 -103Q14 -103 13 -86Q13 -70 6 -64H-7Z", "#3F4478", depth: 2.5f, pattern: head =>
            head.Fill("M16 -98Q-4 -102 -5 -88Q-4 -74 8 -62H16Z", Cream));
        pen.Fill(Circle(3, -90, 6), Cyan);
        Eye(pen, 3, -90, 3.4f);
        Band(pen, -63, 18, Gold);
    }

    static void PaintDaisyStem(Pen pen)
    {
        BothSides(pen, half => Trim(half, "M2 -18Q20 -16 24 -34Q6 -36 2 -18Z", Green, leaf => leaf.Line("M4 -20L18 -29", "#2F7A3F", 1.2f)));
        Shaft(pen, -68, 16, "#4C9A48");
    }

    static void PaintDaisy(Pen pen)
    {
        const string tooth = "M-5 -10Q-12 -26 7 -34Q4 -26 7 -10Z";
        // Steps of 36 degrees give ten petals. The tip sits 7 to the right of the axis, so they
        // all lean the same way round, as saw teeth do.
        for (int turn = 0; turn < 360; turn += 36)
            pen.At(0, 0, petal => petal.Solid(tooth, Brush.Down(White, Steel), depth: 1.8f, ink: 1.7f), turn);
        // The circle is about 59.7 round and a dash with its gap takes 5.97, so exactly ten marks
        // fit. A new radius needs a new gap, or the ring will not close evenly.
        pen.Solid(Circle(0, 0, 14), Yellow, heart => heart.Dashes(Circle(0, 0, 9.5f), "#C9701E", 2, 0.1f, 5.87f), 2.5f, 2);
        pen.Pin(0, 0, 4.5f, Iron);
    }

    static void PaintWinch(Pen pen)
    {
        PistolGrip(pen, Wood);
        Trim(pen, "M-9 -14V-46L-12 -55H12L9 -46V-14Z", Verdigris, barrel => barrel.Line("M-12 -48H12", Gold, 4));
        pen.Solid(Circle(-5, -27, 15), Paper, depth: 2.5f, pattern: coil =>
            coil.Line(Circle(-5, -27, 11.5f) + Circle(-5, -27, 8), Wood, 1.3f));
        pen.Cord("M-5 -27L-22 -18", Iron, 3, 1.5f);
        // This pin and the next cover the two ends of the crank, so they follow it.
        pen.Pin(-5, -27, 4);
        pen.Pin(-23, -17, 3.6f, Red);
    }

    static void PaintAnchor(Pen pen)
    {
        pen.Cord(Circle(0, 22, 4.5f), Gold, 2.4f, 1.6f);
        // One closed outline: down the right side from the top point, then back up the left with
        // every x negated. Edit both halves alike to keep it symmetrical.
        const string anchor = "M0 -33L7 -24Q20 -20 25 -9L30 -11L28 8L14 -3L19 -6Q14 -14 4 -15V18H-4V-15Q-14 -14 -19 -6L-14 -3L-28 8L-30 -11"
            + "L-25 -9Q-20 -20 -7 -24Z";
        pen.Solid(anchor, Brush.Down(White, Steel, "#9E9BE0"), depth: 2);
        Band(pen, 9, 22, Red, 5);
        pen.Pin(0, -20);
    }
}
