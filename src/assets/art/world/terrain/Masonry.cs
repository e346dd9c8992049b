/*
 * Paints ground in the art pixels of one box, with colours from GroundLook. A caller lays down the
 * body first, with Wall for stone all over or Bedrock for stone that fades out, then adds any
 * Trailer, and calls Cap last so that the top covers what lies under it. Wall and Bedrock both lay
 * their stones through Courses and Stone. All random choices come from the one jitter field, so
 * adding, removing or reordering draws changes everything painted after them.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>Paints one piece of solid ground that fills <paramref name="box"/>.</summary>
sealed class Masonry(Pen pen, Theme theme, Rect box)
{
    /// <summary>
    /// In art pixels. TerrainArt divides it by the pixels per unit to publish the same width in
    /// world units.
    /// </summary>
    public const float Outline = 3;

    readonly GroundLook look = GroundLook.Of(theme);
    /// <summary>
    /// Seeded from the size alone, so equal boxes get the same sequence of draws: 700 by 400 gives
    /// 5300.
    /// </summary>
    readonly Jitter jitter = new((int)(box.Width * 7 + box.Height));

    /// <summary>Courses of stone inside a shape, which grow darker downwards but stay visible.</summary>
    public void Wall(string shape) => pen.Solid(shape, look.Rock.Darker(0.65f), depth: 5, ink: Outline, light: 0.2f, pattern: _ =>
    {
        Courses(box.Height);
        pen.Fill(Box(box.X, box.Y, box.Width, box.Height), Brush.Down(look.Depths.WithAlpha(0), look.Depths.WithAlpha(0.5f)));
    });

    /// <summary>Ground that is lost in flat darkness <paramref name="fade"/> below its top. It has no bottom edge.</summary>
    public void Bedrock(float fade)
    {
        string face = Box(box.X, box.Y, box.Width, fade);
        // Wider than the box but no taller, so ink shows at the left and right and there is no
        // line along the bottom.
        pen.Fill(Box(box.X - Outline, box.Y, box.Width + 2 * Outline, box.Height), Ink);
        pen.Fill(Box(box.X, box.Y, box.Width, box.Height), look.Depths);
        // Courses overshoots the area it is asked to fill, so the stones have to be confined to
        // the face.
        pen.Within(face, _ =>
        {
            pen.Fill(face, look.Rock.Darker(0.65f));
            Courses(fade);
        });
        // Reaches 2 past the stones to hide the seam where they stop. When the box is only as high
        // as the fade, the limit keeps the gradient inside it.
        pen.Fill(
            Box(box.X, box.Y, box.Width, Math.Min(fade + 2, box.Height)),
            Brush.Down(look.Depths.WithAlpha(0), look.Depths.WithAlpha(0.5f), look.Depths).At(0, 0.65f, 0.98f));
    }

    /// <summary>The bright top that fighters stand on, with its shadow on <paramref name="body"/> and whatever grows on it.</summary>
    public void Cap(string body)
    {
        // Made once and used for both shadow and cap. A second call to Scallops would draw new
        // drips, and the two outlines would differ.
        string cap = look.Riveted ? CutBox(box.X - 4, box.Y - 1, box.Width + 8, 19, 6) : Scallops();
        pen.Within(body, _ => pen.At(0, 10, shadow => shadow.Fill(cap, Ink.WithAlpha(0.35f))));
        // Sprigs stand 67 apart before jitter and stop short of the right end: a width of 200
        // gives offsets 24, 91 and 158. They are painted before the cap, which then hides their
        // feet.
        for (float x = box.X + 24; x < box.Max.X - 34; x += 67)
            pen.At(x + jitter.Between(-8, 12), box.Y - 3, sprig => look.Sprig(sprig, jitter), scale: jitter.Between(0.75f, 1.1f));
        if (theme == Theme.FrostPass) Icicles();
        pen.Solid(cap, Brush.Down(look.Cap.Lighter(0.12f), look.Cap.Darker(0.15f)), depth: 3, ink: 2.6f, pattern: top =>
            top.Fill(Box(box.X - 8, box.Y - 2, box.Width + 16, 7), look.Rim));
        if (!look.Riveted) return;
        for (float x = box.X + 12; x < box.Max.X - 6; x += 36) pen.Pin(x, box.Y + 10, 2.4f);
    }

    /// <summary>What trails from the underside of an island, starting at a point.</summary>
    public void Trailer(float x, float y, bool mirror) => pen.At(x, y, mirror: mirror, paint: hanging =>
    {
        if (look.Riveted)
        {
            // Even links are ovals seen from the front and odd ones straight strokes seen edge on.
            // Each stroke runs from 5 to 15 past the previous oval's centre, so it overlaps both
            // neighbours by 1.
            for (int link = 0; link < 5; link++) hanging.Cord(link % 2 == 0 ? Oval(0, link * 10, 3.5f, 6) : $"M0 {link * 10 - 5}v10",
                Steel, 1.8f, 1.3f);
            return;
        }

        hanging.Line("M0 0q8 20 -2 34t2 24", look.Cap.Darker(0.35f), 3);
        foreach (var (leafX, leafY, turn) in new[] { (2, 18, 10), (-3, 35, 160), (-3, 52, 30) })
            hanging.At(leafX, leafY, leaf => leaf.Fill("M0 0q8 -8 14 0q-7 7 -14 0Z", look.Cap), turn);
    });

    /// <summary>
    /// Traces the top edge rightwards, then the drips back leftwards. The cap overhangs the box by
    /// 6 on each side, hence width + 12; the steps must add up to exactly that for the outline to
    /// close. A width of 288 gives ten drips of 30, and very narrow boxes still get two.
    /// </summary>
    string Scallops()
    {
        int count = Math.Max(2, (int)MathF.Round((box.Width + 12) / 30));
        float step = (box.Width + 12) / count;
        // This query is lazy and draws from jitter as it is read, so it must be read only once.
        var drips = Enumerable.Range(0, count).Select(_ => jitter.OneOf(9, 13, 19)).Select(drop => $"c0 {drop} {-step} {drop} {-step} 0");
        return $"M{box.X + 4} {box.Y - 1}H{box.Max.X - 4}q10 0 10 12{string.Concat(drips)}q0 -12 10 -12Z";
    }

    /// <summary>
    /// Gaps of at least 24 keep the icicles, 10 wide, from touching. The loop ends early enough for
    /// the last one to stay within the box.
    /// </summary>
    void Icicles()
    {
        for (float x = box.X + 10; x < box.Max.X - 14; x += jitter.Between(24, 80))
            pen.Outlined($"M{x} {box.Y + 12}h10l-5 {jitter.Between(18, 32)}Z", Brush.Across(White, "#8FD8F8"), 1.4f);
    }

    /// <summary>
    /// Each row starts 10 to 50 left of the box, so the joints of neighbouring rows rarely line up.
    /// The last row and the last stone in a row may run past the area, which the callers cut off.
    /// </summary>
    void Courses(float depth)
    {
        for (float y = box.Y, height; y < box.Y + depth; y += height)
        {
            height = jitter.OneOf(34, 38, 44);
            for (float x = box.X - jitter.Between(10, 50), width; x < box.Max.X; x += width)
            {
                width = jitter.Between(52, 104);
                // Taking 2 off every side leaves a joint 4 wide, through which the darker ground
                // shows.
                Stone(x + 2, y + 2, width - 4, height - 4);
            }
        }
    }

    void Stone(float x, float y, float width, float height)
    {
        var color = look.Rock.Mix(jitter.OneOf(look.Tints), jitter.Between(0.1f, 0.6f));
        float right = x + width, bottom = y + height;
        pen.Fill(CutBox(x, y, width, height, 8), color);
        pen.Line($"M{x + 3} {y + 9}l6 -6H{right - 8}", color.Lighter(), 2.5f);
        pen.Line($"M{x + 6} {bottom - 2}H{right - 9}l7 -7", color.Darker(0.3f), 3);
        // Plates carry rivets and, one time in four, a vent. Of the other stones about 30% get a
        // crack, 35% get pits (half of the remaining 70%) and 35% stay plain.
        if (look.Riveted)
        {
            pen.Fill(Circle(x + 11, y + 11, 2.2f) + Circle(right - 9, y + 11, 2.2f), color.Lighter(0.45f));
            if (jitter.Chance(0.25f)) pen.Line($"M{x + width / 2 - 9} {y + 12}" + Repeat("v12m6 -12", 4), color.Darker(0.6f), 2.6f);
        }
        else if (jitter.Chance(0.3f)) pen.Line($"M{x + width * 0.6f} {y + 1}l-6 10l6 6l-4 7", look.Rock.Darker(0.7f), 1.8f);
        else if (jitter.Chance(0.5f))
            pen.Fill(Oval(x + width * 0.3f, y + height * 0.58f, 4, 2.5f) + Oval(x + width * 0.3f + 10, y + height * 0.42f, 2, 1.5f),
                color.Darker(0.3f));
    }
}
