using SkiaSharp;

namespace Skarrow.Assets;

static class Fonts
{
    public static readonly SKTypeface Game = SKTypeface.FromStream(
        typeof(Fonts).Assembly.GetManifestResourceStream("fonts/Baloo2-ExtraBold.ttf"));
}
