/*
 * Prepares looping clips of 20 frames at 20 a second, so one loop lasts a second. ByPath builds
 * each clip through Whirl, which gives PaintWhirl a phase from 0 up to, but not including, 1.
 * Every motion there must return to an identical picture at phase 1, or the loop would jump.
 */
using static Skarrow.Assets.Palette;

namespace Skarrow.Assets;

/// <summary>The looping clips that the cross-promotion tile can play, by the path that the settings give.</summary>
public static class PromoClips
{
    const int FrameCount = 20, Satellites = 6, RayCount = 10;

    /// <summary>
    /// Must stay above ByPath: static fields are set in textual order, and building the clips reads
    /// this frame.
    /// </summary>
    static readonly Rect Screen = Rect.Around(Vector2.Zero, new(120, 80));

    public static readonly IReadOnlyDictionary<string, VideoClip> ByPath = new Dictionary<string, VideoClip>
    {
        ["clips/coins"] = Whirl("coin", Teal, Icons.PaintCoin),
        ["clips/gems"] = Whirl("gem", Orange, Icons.PaintGem),
    };

    /// <summary>A prize that throbs inside a turning ring of small ones.</summary>
    static VideoClip Whirl(string name, Color sky, Action<Pen> prize) => new(
        [.. Enumerable.Range(0, FrameCount).Select(frame =>
            Art.Sprite($"{name} whirl {frame}", pen => PaintWhirl(pen, (float)frame / FrameCount, sky, prize), frame: Screen))],
        FramesPerSecond: 20);

    static void PaintWhirl(Pen pen, float phase, Color sky, Action<Pen> prize)
    {
        pen.Fill(Shapes.Box(Screen.X, Screen.Y, Screen.Width, Screen.Height), Brush.Outwards(sky.Lighter(0.6f), sky));
        // One loop turns the rays by a single spacing, 36 degrees, which looks the same as no
        // turn.
        pen.At(0, 0, rays => rays.Rays(0, 0, Screen.Width, RayCount, White.WithAlpha(0.2f)), turn: -phase * 360 / RayCount);
        for (int i = 0; i < Satellites; i++)
        {
            // Each satellite moves 60 degrees in a loop, ending where the next one began.
            var at = Geometry.Direction((i + phase) * 360 / Satellites) * new Vector2(45, 28);
            pen.At(at.X, at.Y, prize, scale: 0.45f);
        }

        pen.At(0, 0, prize, turn: 10 * MathF.Cos(MathF.Tau * phase), scale: 1.05f + 0.1f * MathF.Sin(MathF.Tau * phase));
    }
}
