using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The older survival enemy: a flying burr with one eye. It heads upwards, and its eyes share its pivot.</summary>
public static class GazerArt
{
    /// <summary>Radius 1.1, without its thorns and its tail.</summary>
    public static readonly Sprite Body = Art.Sprite("gazer", density: 3, painter: pen =>
    {
        pen.Solid("M-19 18Q-22 44 -11 56L-6 42L0 70L6 42L11 56Q22 44 19 18Z", Orange);
        pen.Solid(Star(0, 0, 44, 28, points: 9), Cream, depth: 2);
        pen.Solid(Circle(0, 0, 31), Red, depth: 5, ink: 3);
    });

    public static readonly Sprite OpenEye = Art.Sprite("gazer's open eye", density: 3, painter: pen =>
    {
        pen.Outlined(Circle(0, -4, 18), White);
        pen.Outlined(Circle(0, -10, 10), Yellow, 1.4f);
        pen.Fill(Oval(0, -11, 3.4f, 7.5f), Ink);
    });

    public static readonly Sprite DeadEye = Art.Sprite("gazer's dead eye", density: 3, painter: pen =>
    {
        pen.Outlined(Circle(0, -4, 18), Steel);
        pen.Line("M-9 -13L9 5M9 -13L-9 5", Ink, 5);
    });
}
