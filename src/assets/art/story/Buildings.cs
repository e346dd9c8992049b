using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The parts that the landmarks of the story map are built from.</summary>
static class Buildings
{
    public static readonly Color Lamplight = "#FFE07A";

    extension(Pen pen)
    {
        /// <summary>A wall of stone blocks, with the middle of its foot at (x, y).</summary>
        public void Wall(float x, float y, float width, float height, Color stone) =>
            pen.Blocks(Box(x - width / 2, y - height, width, height), stone);

        /// <summary>Any shape up to 260 across and 220 high, laid in blocks.</summary>
        public void Blocks(string shape, Color stone) => pen.Solid(shape, stone, depth: 6, pattern: face =>
        {
            for (int row = 0; row < 17; row++)
                face.Line($"M{-143 + row % 2 * 13} {-13 * row}" + Repeat("h26v-13v13", 11), stone.Darker(0.3f).WithAlpha(0.45f), 1.2f);
        });

        public void Battlements(float x, float y, int count, Color stone)
        {
            float width = count * 16 - 6;
            pen.Solid($"M{x - width / 2} {y}v-18" + Repeat("h10v8h6v-8", count - 1) + "h10v18Z", stone, depth: 2.5f);
        }

        /// <summary>A pointed roof, with the middle of its eaves at (x, y).</summary>
        public void Spire(float x, float y, float halfWidth, float height, Brush tiles) => pen.Solid(
            $"M{x - halfWidth} {y}Q{x - halfWidth * 0.3f} {y - height * 0.4f} {x} {y - height}" +
            $"Q{x + halfWidth * 0.3f} {y - height * 0.4f} {x + halfWidth} {y}Q{x} {y + 9} {x - halfWidth} {y}Z", tiles, depth: 5);

        /// <summary>A round-headed door or window, with the middle of its sill at (x, y).</summary>
        public void Opening(float x, float y, float width, float height, Brush inside) =>
            pen.Outlined($"M{x - width / 2} {y}v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V{y}Z", inside, 1.8f);

        public void LitWindow(float x, float y, float width = 10)
        {
            pen.Glow(x, y - width * 0.8f, width * 2, Lamplight, 0.55f);
            pen.Opening(x, y, width, width * 1.7f, Lamplight);
        }

        public void Pennant(float x, float y, Color cloth)
        {
            pen.Cord($"M{x} {y}v-24", Cream, 1.4f, 1.3f);
            pen.Outlined($"M{x + 2} {y - 24}q12 -3 24 5q-12 2 -24 8Z", cloth, 1.5f);
        }

        public void Smoke(float x, float y, Color color) => pen.Fill(
            Circle(x + 2, y - 9, 7) + Circle(x + 11, y - 22, 10) + Circle(x + 27, y - 33, 13) + Circle(x + 47, y - 37, 10),
            Brush.Across(color.WithAlpha(0.85f), color.WithAlpha(0.3f)));
    }
}
