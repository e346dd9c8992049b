using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The interface's small pictures, each about 40 art pixels across and centred on its pivot.</summary>
public static partial class Icons
{
    public static readonly Sprite Coin = Icon("coin", PaintCoin);

    public static void PaintCoin(Pen pen) => pen.Solid(Circle(0, 0, 17), Yellow, depth: 2.5f, pattern: face =>
    {
        face.Fill(Circle(0, 0, 11.5f), Gold);
        face.Line(Circle(0, 0, 11.5f), "#C9701E", 1.5f);
        face.Fill(Star(0, 0, 9, 3.5f, points: 4), Cream);
    });

    static Sprite Icon(string name, Action<Pen> painter) => Art.Sprite("icon " + name, painter, density: 4);
}
