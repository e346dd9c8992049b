using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

// Three heroes trail something wherever they go: Floe snow, Orrery stars and Vesper little moths.
public static partial class HeroArt
{
    static readonly Dictionary<string, (Sprite Mote, Sprite Aura)> Signatures = new()
    {
        ["char_luffy"] = Signature("snow", Snowflake, Cyan),
        ["char_naruto"] = Signature("stars", Starlet, Gold),
        ["char_goku"] = Signature("moths", Moth, "#8CFFC4"),
    };

    /// <summary>For the <see cref="SpriteIndex"/>.</summary>
    public static IEnumerable<Sprite> SignatureSprites => Signatures.Values.SelectMany(pair => new[] { pair.Mote, pair.Aura });

    /// <summary>The particle of a hero's signature effect, about 20 art pixels across; none for a hero without one.</summary>
    public static Sprite? SignatureMotes(string id) => Signatures.GetValueOrDefault(id).Mote;

    /// <summary>The soft light behind such a hero, as tall as a fighter and pivoted at its middle.</summary>
    public static Sprite? SignatureAura(string id) => Signatures.GetValueOrDefault(id).Aura;

    static (Sprite, Sprite) Signature(string name, Action<Pen> mote, Color light) => (
        Art.Sprite($"signature {name}", mote, Density),
        Art.Sprite($"signature {name} aura", pen => pen.Glow(0, 0, 85, light, 0.6f, radiusY: 120), density: 1));

    static void Snowflake(Pen pen)
    {
        const string arm = "M0 0V-9M-3 -8L0 -5L3 -8";
        pen.Glow(0, 0, 13, Cyan);
        for (int turn = 0; turn < 360; turn += 60) pen.At(0, 0, p => p.Line(arm, Blue, 3), turn);
        for (int turn = 0; turn < 360; turn += 60) pen.At(0, 0, p => p.Line(arm, White, 1.5f), turn);
    }

    static void Starlet(Pen pen)
    {
        pen.Glow(0, 0, 13, Gold);
        pen.Outlined(Star(0, 0, 8, 3.8f), Brush.Down(Cream, Yellow), 1);
    }

    static void Moth(Pen pen)
    {
        const string wings = "M0 0Q4 -10 10 -7Q11 -1 5 1Q8 5 5 9Q1 7 0 2Q-1 7 -5 9Q-8 5 -5 1Q-11 -1 -10 -7Q-4 -10 0 0Z";
        pen.Glow(0, 0, 13, "#8CFFC4");
        pen.Outlined(wings, Brush.Down(White, "#6FE8B0"), 1);
        pen.Line("M0 -3V4", Ink, 1.8f);
    }
}
