/*
 * Paints a figure's body and limbs in a single colour. Most overrides only choose a path and pass
 * it to Stick, which gives each the same depth and light; the upper arm and thigh go through Bone,
 * which builds their plain capsules first.
 */
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>A plain stick figure in one colour. Each kind paints its own head.</summary>
abstract class StickCostume(string id, Color color) : Costume(id)
{
    protected override Sleeves Arms => new(color, color, color, color);

    protected override Trousers Legs => new(color, color, color);

    public override void Torso(Pen pen) => Chest(pen);

    public override void Hips(Pen pen) => Stick(pen, "M-7 0a7 7 0 0 1 14 0Q7 5 12 9Q17 19 7 20H-7Q-17 19 -12 9Q-7 5 -7 0Z");

    public override void UpperArm(Pen pen) => Bone(pen, 5, 24);

    public override void Thigh(Pen pen) => Bone(pen, 5.6f, 31);

    public override void Forearm(Pen pen)
    {
        Stick(pen, "M-4.8 0a4.8 4.8 0 0 1 9.6 0V19a8.5 8.5 0 1 1 -9.6 0Z");
        pen.Pin(0, 0, 2);
    }

    public override void Shin(Pen pen)
    {
        Stick(pen, "M-5.4 0a5.4 5.4 0 0 1 10.8 0V27Q19 26 19 35Q19 39 14 39H-1Q-6 39 -5.4 33Z");
        pen.Pin(0, 0);
    }

    protected override void Chest(Pen pen) =>
        Stick(pen, "M-7 -37a7 7 0 0 1 14 0Q22 -35 20 -27Q9 -22 7 0a7 7 0 0 1 -14 0Q-9 -22 -20 -27Q-22 -35 -7 -37Z");

    /// <summary>
    /// The round ends are centred on the joints at y 0 and y length: the upper arm's box runs from
    /// -5 to 29, for joints at 0 and 24.
    /// </summary>
    void Bone(Pen pen, float radius, float length) => Stick(pen, Box(-radius, -radius, 2 * radius, length + 2 * radius, radius));

    void Stick(Pen pen, string shape) => pen.Solid(shape, color, depth: 2.6f, light: 0.4f);
}
