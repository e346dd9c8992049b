using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

public static partial class ShotArt
{
    /// <summary>How far every beam reaches from its pivot: 20 units. Its bright part is one unit wide.</summary>
    public const float BeamLength = 560;

    /// <summary>The Beacon Cannon's beam.</summary>
    public static readonly Sprite BeaconBeam = Beam("beacon beam", Gold, pen =>
    {
        for (int y = 70; y < BeamLength - 30; y += 75) pen.Fill(Twinkle(y % 2 == 0 ? 16 : -16, -y, 11), White);
    });

    /// <summary>The Tuning Fork's beam.</summary>
    public static readonly Sprite ForkBeam = Beam("fork beam", Gem, pen =>
        Gleam(pen, "M0 -10" + Repeat("l19 -16l-10 -12l10 -8l-38 -26l10 -10l-8 -10l17 -6", 6), Cyan, 3.4f));

    /// <summary>The Thunder Lute's beam.</summary>
    public static readonly Sprite LuteBeam = Beam("lute beam", "#FF4A6A", pen =>
        Gleam(pen, "M0 -10" + Repeat("q42 -22 0 -44q-42 -22 0 -44", 6), Yellow, 3.4f));

    /// <summary>The Stove Hand's laser shot, 16 wide and 90 long.</summary>
    public static readonly Sprite LaserBolt = Shot("laser bolt", pen => PaintBolt(pen, "#FF4FD8"));

    /// <summary>The Geode Fist's ray, 24 wide and 135 long.</summary>
    public static readonly Sprite Ray = Shot("ray", pen => pen.At(0, 0, ray => PaintBolt(ray, Ember), scale: 1.5f));

    /// <summary>The Aurora Shard's lightning, which forks to 90 wide as it rises 250 from its pivot.</summary>
    public static readonly Sprite Lightning = Shot("lightning", density: 2, painter: pen =>
    {
        const string forks = "M-8 -72L-32 -100L-22 -122L-44 -166L-34 -180L-42 -214"
            + "M14 -112L38 -142L28 -164L45 -206M-6 -178L-20 -206L-14 -226";
        Gleam(pen, forks, Gem, 5);
        Gleam(pen, "M0 0L12 -36L-10 -70L14 -112L-8 -140L-6 -178L14 -200L2 -250", "#3FD8F5", 9);
        pen.Fill(Twinkle(0, 0, 20), White);
    });

    /// <summary>The Aurora Shard's push: ripples that widen to 130 as they rise 170 from the pivot.</summary>
    public static readonly Sprite ForceWave = Shot("force wave", density: 2, painter: pen =>
    {
        pen.Fill("M0 0L-64 -146Q0 -190 64 -146Z", Brush.Down(Mint.WithAlpha(0.5f), Gem.WithAlpha(0.1f)));
        foreach (var (y, scale) in ((float, float)[])[(-38, 0.3f), (-76, 0.52f), (-116, 0.76f), (-158, 1)])
            pen.At(0, y, ripple => ripple.Outlined("M-66 12Q0 -38 66 12Q0 -12 -66 12Z", Brush.Down(White, "#5FE8D0"), 1.8f), scale: scale);
    });

    /// <summary>The Frozen Pike's wave of ice, 130 wide and 60 deep.</summary>
    public static readonly Sprite IceShockwave = Shot("ice shockwave", pen =>
    {
        pen.Outlined("M-48 0L-50 -22L-33 -14L-27 -39L-12 -24L0 -48L12 -24L27 -39L33 -14L50 -22L48 0Z", "#E4FBFF");
        PaintWave(pen, "#39BFF0");
    });

    /// <summary>The Tortoise Shield's wave, 130 wide and 60 deep.</summary>
    public static readonly Sprite Shockwave = Shot("shockwave", pen => PaintWave(pen, Green));

    /// <summary>The cut that the Blink Quill throws and its owner follows, 72 wide.</summary>
    public static readonly Sprite Slice = Shot("slice", pen =>
    {
        pen.Line("M-20 4V34M-4 -4V56M12 -2V42M25 6V24", Brush.Down(Gem, Gem.WithAlpha(0)), 3.5f);
        pen.Outlined("M-38 14Q-30 -26 6 -24Q30 -20 36 8Q22 -10 2 -9Q-20 -8 -38 14Z", Brush.Across(Gem, White, White), 1.8f);
        pen.Fill(Twinkle(20, -19, 13), White);
    });

    /// <summary>The Thunder Lute's up-blow: a whirlwind that widens to 150 as it rises 230 from its pivot.</summary>
    public static readonly Sprite Updraught = Shot("updraught", density: 2, painter: pen =>
    {
        pen.Fill("M-8 0Q-20 -120 -72 -214H72Q20 -120 8 0Z", Brush.Down(Mint.WithAlpha(0.15f), Mint.WithAlpha(0.6f)));
        for (int turn = 1; turn <= 6; turn++)
        {
            float reach = 8 + turn * turn * 1.1f + turn * 4.5f;
            string gust = $"M{-reach * 0.6f} {-turn * 35 - 8}q{-reach} 14 {reach * 0.5f} 19q{reach * 1.5f} -2 {reach * 0.9f} -19";
            Gleam(pen, gust, "#4FD98A", 5);
        }

        foreach (var leaf in (Vector2[])[new(-44, -96), new(46, -128), new(-10, -186)])
            pen.At(leaf.X, leaf.Y, blown => blown.Outlined("M0 -9Q10 0 0 9Q-8 0 0 -9Z", Green, 1.4f), turn: leaf.X);
    });

    static Sprite Beam(string name, Color color, Action<Pen> ornament) => Shot(name, density: 1.5f, painter: pen =>
    {
        string Bar(float half) => $"M0 0Q{half} -4 {half} -30V{30 - BeamLength}Q{half} {8 - BeamLength} 0 {-BeamLength}"
            + $"Q{-half} {8 - BeamLength} {-half} {30 - BeamLength}V-30Q{-half} -4 0 0Z";
        pen.Fill(Bar(30), Brush.Across(color.WithAlpha(0), color.WithAlpha(0.9f), color.WithAlpha(0)));
        pen.Fill(Bar(14), color);
        pen.Fill(Bar(9.5f), color.Lighter(0.6f));
        pen.Fill(Bar(5), White);
        ornament(pen);
        pen.Glow(0, -6, 34, color, 0.9f);
        pen.Fill(Star(0, -6, 27, 11, 8), White);
    });

    static void PaintBolt(Pen pen, Color color)
    {
        pen.Glow(0, -4, 19, color, 0.9f, 54);
        pen.Outlined("M0 -45L8 -26L0 45L-8 -26Z", color, 1.3f);
        pen.Fill("M0 -38L4 -25L0 24L-4 -25Z", White);
    }

    static void PaintWave(Pen pen, Color color)
    {
        pen.Fill("M-62 26Q0 -56 62 26L44 56L34 30L18 64L8 32L0 70L-8 32L-18 64L-34 30L-44 56Z", Brush.Down(color, color.WithAlpha(0)));
        pen.Outlined("M-65 30Q-48 -28 0 -28Q48 -28 65 30Q38 -2 0 -2Q-38 -2 -65 30Z", Brush.Down(White, color.Lighter(), color));
        pen.Glint("M-38 -8Q-22 -21 0 -21", 3);
    }
}
