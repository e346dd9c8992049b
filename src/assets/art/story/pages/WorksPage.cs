/*
 * Feeds MapPage the layout of the factory page, with two squarish decks that hold five stops each,
 * and the painters for its scenery. Unlike the other pages it also overrides PaintSurface, to
 * cover the ground with riveted plates. Foundry and ClockTower are landmark delegates, and both
 * paint their cogs before the walls that partly hide them.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Iron decks over a lake of molten metal, with a clock tower, and a foundry under the eclipse.</summary>
sealed class WorksPage : MapPage
{
    static readonly Color Fog = "#F5966E", Brick = "#B05A5E";

    public override Vector2[] Stops =>
    [
        new(-500, 140), new(-495, 0), new(-365, -55), new(-320, 110), new(-165, 125),
        new(135, 135), new(130, -10), new(255, 55), new(355, 155), new(495, 90),
    ];

    protected override Theme Theme => Theme.CogWorks;
    protected override Island[] Islands => [new(-330, 35, 260, 172, Squareness: 5), new(325, 30, 270, 182, Squareness: 5)];
    protected override Landmark[] Landmarks => [new(335, -55, 130, Foundry), new(-215, -40, 62, ClockTower)];

    protected override Action<Pen>[] Plants =>
        [DecorArt.Boiler, DecorArt.ValvePipe, DecorArt.Barrels, DecorArt.ScrapCogs, pen => DecorArt.LampPost(pen, Yellow)];

    protected override PageColors Colors =>
        new(Brush.Down("#2E1A48", "#7E3C74", Fog), Brush.Down("#FFC070", "#F0703E", "#A02E4E"), "#FFD860", "#8688B4", "#E8B060");

    protected override void PaintDistance(Pen pen)
    {
        Landscape.Sun(pen, 30, -275, 52, "#FFD592");
        // The dark disc is 4 smaller in radius than the sun and shifted by 3, -2, so the bright
        // rim is thickest at the lower left.
        pen.Fill(Circle(33, -277, 48), Deep);
        AlongHorizon(150, (x, size) =>
        {
            float scale = size * (0.35f + Math.Abs(x) / 1700);
            pen.At(x, Horizon + 2, mill =>
                WorksScene.Mill(mill, Brush.Down("#6E3866", "#B0586E"), "#FFD592"), scale: scale, mirror: x < 0);
            // The smoke is placed on the page, not inside the mill's drawing, so it has to repeat
            // the mill's scale and side: at x -850 with size 1 the scale is 0.85 and the smoke
            // starts 59.5 further left.
            pen.Smoke(x + 70 * scale * Math.Sign(x), Horizon - 205 * scale, "#C8748A");
        });
    }

    protected override void PaintSurface(Pen pen)
    {
        const int Width = 84, Depth = 48;
        // A fixed seed keeps the plates the same from run to run. Adding or reordering draws
        // changes the plates after them.
        var jitter = new Jitter(4);
        for (int row = -4; row < 9; row++)
        {
            // Odd rows shift by half a plate, 42. For negative odd rows the remainder is -1, so
            // they shift left instead. Starting a whole plate early covers the left edge either
            // way.
            for (float x = row % 2 * Width / 2 - HalfWidth - Width; x < HalfWidth; x += Width)
            {
                string plate = Box(x, row * Depth, Width, Depth);
                pen.Fill(plate, jitter.OneOf(Steel, Shade, Wood).WithAlpha(jitter.Between(0.02f, 0.14f)));
                pen.Line(plate, Deep.WithAlpha(0.25f), 1.5f);
                // Rivets go in the two upper corners, 7 in from the edges.
                pen.Fill(Circle(x + 7, row * Depth + 7, 2) + Circle(x + Width - 7, row * Depth + 7, 2), Steel.WithAlpha(0.6f));
            }
        }
    }

    protected override void PaintAir(Pen pen) =>
        Landscape.Specks(80, -330, HalfHeight, (x, y, size) => pen.Fill(Twinkle(x, y, 2 + 4 * size), Yellow.WithAlpha(0.8f)));

    static void Foundry(Pen pen)
    {
        foreach (var (x, height) in new[] { (-92, 150), (-62, 126), (90, 140) })
        {
            pen.Smoke(x, -height, "#E8B4C0");
            // A stack narrows from 26 at the foot to 18 at the top. Its gold bands lie 18 and 34
            // below the top, so a stack of 150 has them at -132 and -116.
            pen.Solid($"M{x - 13} 0l4 {-height}h18l4 {height}Z", Iron, stack =>
                stack.Line($"M{x - 14} {18 - height}h28m0 16h-28", Gold, 6));
        }

        // The cog comes before the walls, which rise to -98 in the middle and leave its upper part
        // showing.
        pen.At(0, -118, wheel => Machinery.Cog(wheel, 62, 12, Gold));
        pen.Blocks("M-116 2V-58L-80 -82V-58L-46 -82V-98H46V-82L80 -58V-82L116 -58V2Z", Brick);
        pen.Glow(0, -122, 52, Cream);
        pen.Outlined(Circle(0, -122, 31), Deep, 2.5f);
        pen.Fill("M-23 -122Q0 -144 23 -122Q0 -100 -23 -122Z", Yellow);
        pen.Fill(Oval(0, -122, 4.5f, 11), Ink);
        foreach (float x in new[] { -94, -64, 64, 94 }) pen.LitWindow(x, -20, 13);
        pen.Opening(0, 2, 68, 70, Iron);
        // The fire is 16 narrower and 9 lower than the iron, which stays visible as a frame. The
        // grate goes on last, over the glow.
        pen.Opening(0, 2, 52, 61, Brush.Down(Red, Orange, Cream));
        pen.Line("M-14 -54V-26M0 -58V-22M14 -54V-26M-25 -38H25", Ink, 3.5f);
    }

    static void ClockTower(Pen pen)
    {
        pen.At(30, -34, wheel => Machinery.Cog(wheel, 32, 9, Steel));
        pen.At(-28, -56, wheel => Machinery.Cog(wheel, 22, 8, Gold));
        pen.Wall(0, 0, 46, 92, Brick);
        // The clock's housing reaches down to -86, 6 below the tower's top at -92, so no gap shows
        // between them.
        pen.Solid(Box(-29, -138, 58, 52, 4), Iron);
        pen.Spire(0, -138, 37, 44, Teal);
        // The hands meet at the face's middle, 0, -110. Move both the circle and the path if the
        // clock moves.
        pen.Solid(Circle(0, -110, 18), Cream, face => face.Line("M0 -123V-110l8 6", Ink, 2.6f), depth: 2);
        pen.Opening(0, 0, 20, 30, Deep);
        pen.LitWindow(0, -52, 9);
    }
}
