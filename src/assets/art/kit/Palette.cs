/*
 * Holds the fixed colours that the painters share, so that a material looks the same wherever it
 * is drawn. Two extension methods derive tints and shadows by blending a colour towards another of
 * the palette, which keeps the results in the same family.
 */
namespace Skarrow.Assets;

/// <summary>The game's colours. Nothing is ever black: the darkest is <see cref="Ink"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = "#241538";
    public static readonly Color Shade = "#3A1870";
    public static readonly Color Cream = "#FFF4D6";
    public static readonly Color White = Color.White;

    // Player 1 is blue and cyan, player 2 red and yellow.
    public static readonly Color Blue = "#2B7BF0";
    public static readonly Color Cyan = "#4FE3F5";
    public static readonly Color Red = "#E2363F";
    public static readonly Color Yellow = "#FFD23F";

    public static readonly Color Gold = "#FFB02E";
    public static readonly Color Orange = "#FFA724";
    public static readonly Color Green = "#5CC94A";
    public static readonly Color Teal = "#27B5B0";
    public static readonly Color Gem = "#C765FF";
    public static readonly Color Violet = "#6A55C0";
    public static readonly Color Panel = "#41307A";
    public static readonly Color Deep = "#2B1F55";
    public static readonly Color Paper = "#F8E3B8";
    public static readonly Color Wood = "#A8643A";
    public static readonly Color Steel = "#CFE0F0";
    public static readonly Color Iron = "#5D5F86";
    public static readonly Color Stone = "#8A7391";

    // No other terrain uses these two.
    public static readonly Color Bouncy = "#FF6FD0";
    public static readonly Color Lethal = "#FF4517";

    /// <summary>
    /// Aims at Cream and not White, so a colour turns warmer as it gets paler.
    /// </summary>
    public static Color Lighter(this Color color, float amount = 0.35f) => color.Mix(Cream, amount);

    /// <summary>
    /// Aims at Shade and not Ink, so a darkened colour gains some violet and still stands apart
    /// from its outline.
    /// </summary>
    public static Color Darker(this Color color, float amount = 0.35f) => color.Mix(Shade, amount);
}
