/*
 * Holds the colours and shapes that Face picks from and layers. Coordinates have y down and are
 * shared between the parts, so any head must fit any hair, eyes and glasses. Shapes are joined by
 * plain string concatenation, which works because each begins with an absolute M. Adding, removing
 * or reordering array entries changes which face a seed gives.
 */
namespace Skarrow.ScoreServer;

/// <summary>What a <see cref="Face"/> is put together from: colours, and SVG paths on a square of 120.</summary>
static class FaceParts
{
    /// <summary>
    /// Colours are alpha, red, green, blue from the high byte down. Blush, Shade and Glow are
    /// translucent, at alpha 80, 48 and 72 of 255, so what is painted beneath them shows through.
    /// </summary>
    public const uint Ink = 0xFF241538, Cream = 0xFFFFF4D6, Blush = 0x50F0506E, Shade = 0x303A1870, Glow = 0x48FFF4D6;

    public static readonly uint[] Backdrops = [0xFF4FC3F5, 0xFFFFC94D, 0xFF8FDB7A, 0xFFC79BFF, 0xFFFF9E8A, 0xFF62D9C4, 0xFFFFA8D2];
    public static readonly uint[] Skins = [0xFFFFDFC4, 0xFFF6C79E, 0xFFE3A877, 0xFFC98A5B, 0xFFA86C45, 0xFF8A5638];
    public static readonly uint[] HairColours =
        [0xFF3B2A4D, 0xFF5C3A2E, 0xFF8F5530, 0xFFD9642C, 0xFFF2C14E, 0xFFDADDEB, 0xFF3F6FD8, 0xFFD9569B];
    public static readonly uint[] Cloths = [0xFF2B7BF0, 0xFFE2363F, 0xFF3FA845, 0xFF6A55C0, 0xFFF08A24, 0xFF1C9C9C];

    public static readonly string Halo = Oval(60, 58, 52, 52);
    /// <summary>
    /// Runs down to 126, past the picture's edge at 120, to hide the bottom outline. At a 6 degree
    /// tilt the higher corner rises to about 121.2, which only just keeps the 2.4 wide stroke out
    /// of sight.
    /// </summary>
    public const string Shoulders = "M16 126 Q18 98 48 95 H72 Q102 98 104 126 Z";
    public const string Neck = "M50 84 V96 Q60 108 70 96 V84 Z";
    /// <summary>
    /// Centred on the sides of the head, x 31 and 89, so the head, painted later, covers the inner
    /// halves.
    /// </summary>
    public static readonly string Ears = Oval(31, 63, 6, 7) + Oval(89, 63, 6, 7);
    public static readonly string Cheeks = Oval(41, 72, 5.5f, 3.5f) + Oval(79, 72, 5.5f, 3.5f);
    public const string Nose = "M58 69 Q60 71.5 62.5 69";
    public static readonly string Glasses =
        Oval(47, 62, 9.5f, 9) + Oval(73, 62, 9.5f, 9) + "M56.5 61 Q60 58.5 63.5 61 M37.5 60 L31 58 M82.5 60 L89 58";

    /// <summary>
    /// Each spans x 31 to 89 and starts at y 29, which the ears, the hair and the arms of the
    /// glasses rely on.
    /// </summary>
    public static readonly string[] Heads =
    [
        Oval(60, 60, 29, 31),
        "M31 55 Q31 29 60 29 Q89 29 89 55 V68 Q89 91 60 91 Q31 91 31 68 Z",
        "M31 56 Q31 29 60 29 Q89 29 89 56 Q89 83 60 93 Q31 83 31 56 Z",
    ];

    const string Parted = "M30 60 Q24 24 60 23 Q96 24 90 60 Q84 44 60 36 Q36 44 30 60 Z";
    const string Fringe = "M30 58 Q24 23 60 23 Q96 23 90 58 L84 46 Q60 42 36 46 Z";
    const string Swept = "M30 58 Q21 26 52 22 Q70 12 86 22 Q80 24 84 29 Q94 38 90 58 Q86 48 79 39 Q60 50 38 44 Z";
    const string Cropped = "M30 57 Q26 24 60 24 Q94 24 90 57 Q85 50 83 41 Q60 35 37 41 Q35 50 30 57 Z";
    const string Curls =
        "M28 70 A13 13 0 0 1 20 46 A15 15 0 0 1 33 21 A16 16 0 0 1 60 13 A16 16 0 0 1 87 21 A15 15 0 0 1 100 46 A13 13 0 0 1 92 70 Z";

    /// <summary>The hair behind the head, the hair in front of it, and anything of cloth that is worn on top.</summary>
    public static readonly (string Back, string Front, string Hat)[] Hairdos =
    [
        ("", Swept, ""),
        ("", Cropped, ""),
        ("M27 55 Q27 22 60 22 Q93 22 93 55 L98 98 Q60 108 22 98 Z", Parted, ""),
        ("M25 58 Q24 21 60 21 Q96 21 95 58 Q100 88 80 88 H40 Q20 88 25 58 Z", Fringe, ""),
        (Oval(60, 18, 13, 11), Parted, ""),
        (Oval(28, 30, 13, 13) + Oval(92, 30, 13, 13), Fringe, ""),
        (Curls, Cropped, ""),
        ("", Swept, "M29 42 Q60 32 91 42 V50 Q60 40 29 50 Z M91 46 L105 38 L102 48 L107 57 Z"),
        ("", Fringe, "M30 36 Q32 16 60 16 Q88 16 90 36 Q60 30 30 36 Z M27 37 Q60 29 93 37 V47 Q60 39 27 47 Z" + Oval(60, 11, 6, 5.5f)),
        ("", Cropped, "M29 44 Q29 18 60 18 Q88 18 90 38 Q100 39 107 45 Q84 52 50 44 Z M50 44 Q70 35 90 38"),
    ];

    /// <summary>The open eyes, the glints in them, and the lines of lids and brows.</summary>
    public static readonly (string Pupils, string Glints, string Lines)[] Eyes =
    [
        (Pupil(47) + Pupil(73), Glint(47) + Glint(73), "M42 53 Q47 50 52 53 M68 53 Q73 50 78 53"),
        (Pupil(47) + Pupil(73), Glint(47) + Glint(73), "M42 52 L52 54.5 M68 54.5 L78 52"),
        (Pupil(47) + Pupil(73), Glint(47) + Glint(73), "M44 60 L40.5 57.5 M76 60 L79.5 57.5"),
        (Pupil(47), Glint(47), "M68 63 Q73 58 78 63 M42 53 Q47 50 52 53"),
        ("", "", "M42 64 Q47 57 52 64 M68 64 Q73 57 78 64"),
    ];

    /// <summary>The line of the lips, and what shows between them if they are open.</summary>
    public static readonly (string Lips, uint? Inside)[] Mouths =
    [
        ("M51 77 Q60 85 69 77", null),
        ("M53 79 Q63 83 70 75", null),
        ("M50 76 H70 Q68 85 60 85 Q52 85 50 76 Z", Cream),
        ("M53 76 H67 Q67 86 60 86 Q53 86 53 76 Z", 0xFFE0566B),
    ];

    static string Pupil(float x) => Oval(x, 62.5f, 3.6f, 4.6f);

    /// <summary>
    /// Sits 1 left of and 1.7 above the pupil's centre, on the side the light comes from.
    /// </summary>
    static string Glint(float x) => Oval(x - 1, 60.8f, 1.3f, 1.3f);

    /// <summary>
    /// Width and height are radii. Two half arcs are needed, since SVG drops an arc that ends where
    /// it starts: Oval(60, 60, 29, 31) goes from x 31 across by 58 and back. The trailing space
    /// lets another shape follow, and the invariant culture keeps a decimal comma out of the path.
    /// </summary>
    static string Oval(float x, float y, float width, float height) =>
        FormattableString.Invariant($"M{x - width} {y} a{width} {height} 0 1 0 {2 * width} 0 a{width} {height} 0 1 0 {-2 * width} 0 Z ");
}
