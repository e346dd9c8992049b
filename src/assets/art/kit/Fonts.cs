using System.Collections.Concurrent;
using SkiaSharp;

namespace Skarrow.Assets;

static class Fonts
{
    public static readonly SKTypeface Game = SKTypeface.FromStream(
        typeof(Fonts).Assembly.GetManifestResourceStream("fonts/Baloo2-ExtraBold.ttf"));

    static readonly ConcurrentDictionary<int, SKTypeface?> ByCharacter = new();

    const string LinuxFonts = "/usr/share/fonts";

    // On Linux the painting library cannot ask the system for a font, so the files are tried one by one, the bold and plain first.
    static readonly Lazy<SKTypeface[]> Installed = new(() => !Directory.Exists(LinuxFonts) ? [] :
    [
        .. Directory.EnumerateFiles(LinuxFonts, "*.tt?", new EnumerationOptions { RecurseSubdirectories = true })
            .Select(file => SKTypeface.FromFile(file)).OfType<SKTypeface>()
            .OrderBy(face => (!face.FamilyName.Contains("Sans"), face.IsItalic, !face.IsBold, face.FamilyName.Length)),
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
