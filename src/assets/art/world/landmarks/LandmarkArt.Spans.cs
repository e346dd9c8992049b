using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// What is made to measure.
public static partial class LandmarkArt
{
    /// <summary>Pennants on a string that hangs between two points. The pivot is half-way between those.</summary>
    public static Sprite Bunting(float width) => TerrainArt.Sized("bunting", width, 1, (pen, box) =>
    {
        const float Sag = 36;
        Color[] colors = [Teal, Cream, Violet, "#F2A65A"];
        foreach (var (index, x) in TerrainArt.Spread(box, 38).Index())
        {
            float along = x / box.Max.X;
            pen.At(x, Sag * (1 - along * along), turn: -along * 9, paint: flag =>
                flag.Soft("M-12 0H12L0 27Z", colors[index % colors.Length], depth: 2));
        }

        pen.Line($"M{box.X} 0Q0 {2 * Sag} {box.Max.X} 0", Ink, 2.2f);
    });

    /// <summary>Two posts and the rope between them, standing on its pivot.</summary>
    public static Sprite Handrail(float width) => TerrainArt.Sized("handrail", width, 1, (pen, box) =>
    {
        pen.Cord($"M{box.X} -76Q0 -44 {box.Max.X} -76", "#D8B080", 4, SoftInk);
        foreach (float x in (float[])[box.X, box.Max.X]) pen.Soft(Box(x - 7, -90, 14, 90, 5), Wood, depth: 3);
    });

    /// <summary>One span of a far railway bridge, standing on its pivot. It has no ink, since nothing can stand on it.</summary>
    public static Sprite Trestle(float width, float height) => TerrainArt.Sized("trestle", width, height, (pen, box) =>
    {
        Color iron = "#B0604E";
        float top = -box.Height, left = box.X, right = box.Max.X;
        pen.Line($"M{left} 0V{top + 8}M{right} 0V{top + 8}", iron, 14);
        pen.Line($"M{left} {top + 150}Q0 {top - 90} {right} {top + 150}", iron, 8);
        foreach (float x in TerrainArt.Spread(box, 42)) pen.Line($"M{x} {top + 8}v{22 + 120 * x * x / (right * right)}", iron, 4);
        pen.Fill(Box(left - 1, top, box.Width + 2, 14), iron.Darker(0.2f));
    });

    /// <summary>A deck on a row of logs, centred on its pivot.</summary>
    public static Sprite Raft(float width, float height) => TerrainArt.Sized("raft", width, height, (pen, box) =>
    {
        foreach (float x in TerrainArt.Spread(box, 38)) LogEnd(pen, x, box.Max.Y - 19, 19);
        pen.Solid(Box(box.X - 2, box.Y, box.Width + 4, 16, 5), "#C9905E", ink: 3);
        foreach (float x in TerrainArt.Spread(box, 114)) pen.Cord($"M{x - 4} {box.Y}v17M{x + 4} {box.Y}v17", Paper, 3.5f, 1.3f);
    });
}
