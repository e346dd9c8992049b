using System.Collections.Concurrent;
using SkiaSharp;

namespace Skarrow.Assets;

static class Fonts
{
    public static readonly SKTypeface Game = SKTypeface.FromStream(
        typeof(Fonts).Assembly.GetManifestResourceStream("fonts/Baloo2-ExtraBold.ttf"));

    static readonly ConcurrentDictionary<int, SKTypeface?> ByCharacter = new();

    // Where the system cannot match a character itself, its fonts are tried one by one, those without serifs first.
    static readonly Lazy<SKTypeface[]> Installed = new(() =>
    [
        .. SKFontManager.Default.FontFamilies
            .OrderBy(family => !family.Contains("Sans")).ThenBy(family => family.Length)
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold)).OfType<SKTypeface>(),
    ]);

    /// <summary>The game's font if it has the character, else one of the system's that has, else none.</summary>
    public static SKTypeface? For(int character) => ByCharacter.GetOrAdd(character, Find);

    static SKTypeface? Find(int character)
    {
        if (Has(Game, character)) return Game;
        return SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) is { } match && Has(match, character)
            ? match
            : Installed.Value.FirstOrDefault(face => Has(face, character));
    }

    /// <summary>Colour emoji are pictures without an outline, which is of no use to a pen.</summary>
    static bool Has(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        ushort glyph = font.GetGlyph(character);
        using var outline = glyph == 0 ? null : font.GetGlyphPath(glyph);
        return outline is not null && (face == Game || !outline.IsEmpty);
    }
}
