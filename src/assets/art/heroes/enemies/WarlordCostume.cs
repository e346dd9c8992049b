/*
 * Paints an armoured commander in layers: flesh first, then plate, then glowing eyes and rivets.
 * Horn serves both sides of the helm, and Fan repeats the hip plates and shoulder spikes. Straps,
 * spikes and plates run on beneath the piece painted after them, so reordering the calls would
 * expose their ends.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Survival's first boss: the stick figures' commander, in a horned iron helm.</summary>
sealed class WarlordCostume() : Costume("enemy_boss1")
{
    static readonly Color Blood = "#C42A3C", Plate = "#6C6F98";

    protected override Sleeves Arms => new(Blood, Blood, Plate, Gold, Fist.Gauntlet, 10);

    protected override Trousers Legs => new(Blood, Plate, Gold, Shoe.Stomper, 10.5f);

    public override void Head(Pen pen)
    {
        // The far horn is mirrored, slightly smaller and painted first, so it stands behind the
        // skull; the near one closes the method and lies over the helm.
        pen.At(2, 0, Horn, scale: 0.92f, mirror: true);
        pen.Solid(Skull, Blood, depth: 4);
        Snarl(pen, 2);
        Trinket(pen, "M-4 24L-5 10L3 21ZM17 21L24 9L23 23Z", Cream);
        Trinket(pen, "M-6 -28L2 -52L10 -28Z", Steel);
        pen.Solid(
            "M-31 22Q-36 -32 0 -32Q32 -32 31 -6L14 -2L10 10L6 -2L-12 -8L-10 26Z", Plate, p => p.Line("M-34 -14Q0 -22 34 -14", Gold, 5));
        pen.Glint("M-16 -24Q-8 -28 0 -28");
        // The eyes follow the helm because its brow would otherwise cover them.
        BurningEyes(pen, Yellow);
        // Three rivets, at y -2, 7 and 16.
        for (int y = -2; y <= 16; y += 9) pen.Pin(-21, y, 2);
        Horn(pen);
    }

    public override void Hips(Pen pen)
    {
        // The plates swing about a point 10 above the waist, so the upright one begins at y 0,
        // under the belt painted next.
        Fan(pen, 0, -10, -28, 28, 3, p => Trinket(p, "M-8 10H8L9 32L0 39L-9 32Z", Plate, tasset => tasset.Pin(0, 29)));
        Belt(pen, Deep, Gold, 21);
    }

    protected override void Chest(Pen pen)
    {
        pen.Solid(
            "M-30 -35Q0 -44 30 -35Q33 -12 17 4H-17Q-33 -12 -30 -35Z", Blood,
            p => p.Cord("M-26 -36L20 2M28 -36L-14 2", Deep, 6, 1.2f), depth: 5);
        // The straps cross near (2, -13), and this star hides the crossing.
        Trinket(pen, Star(3, -14, 13, 8, points: 8), Plate);
        pen.Pin(3, -14, 4.5f);
    }

    protected override void Shoulder(Pen pen)
    {
        Fan(pen, 0, 2, -75, -5, 3, p => Trinket(p, "M-5 -10L0 -27L5 -10Z", Steel));
        Pauldron(pen, Plate, Gold);
    }

    static void Horn(Pen pen) => pen.Solid(
        "M-22 -8Q-58 -12 -54 -40Q-52 -56 -38 -66Q-44 -48 -38 -36Q-32 -26 -18 -24Z", Cream,
        p => Seam(p, "M-34 -10l4 -18M-48 -19l11 -13M-55 -36l14 -5"));
}
