/*
 * Sets short texts and checks their size, their painted pixels and their reuse. SizeOf serves the
 * tests that need only measurements; the others paint the sprite or compare returned blocks by
 * reference. xUnit creates the class anew for each test case, so each has its own typesetter.
 */
namespace Skarrow.Tests;

public class TypesetterTests
{
    static readonly TextStyle Plain = new(Size: 40, Outlined: false, TextAlign.Centre, WrapWidth: 0, Rich: false);

    readonly Typesetter typesetter = new();

    [Theory]
    [InlineData("one two three four five six")]
    [InlineData("Onewordthatistoolongforanyline")]
    public void Wrapped_text_stays_within_its_width(string text)
    {
        var size = SizeOf(text, Plain with { WrapWidth = 200 });
        Assert.InRange(size.X, 100, 200);
        // At least two lines high, so the single long word must have been broken too.
        Assert.True(size.Y >= 2 * SizeOf(text, Plain).Y);
    }

    [Fact]
    public void The_size_tag_counts_only_in_rich_text()
    {
        const string Tagged = "<size=80>Big</size>";
        Assert.Equal(SizeOf("Big", Plain with { Size = 80 }), SizeOf(Tagged, Plain with { Rich = true }));
        Assert.Equal(SizeOf("Big", Plain).Y, SizeOf(Tagged, Plain).Y);
    }

    [Fact]
    public void Capitals_are_centred_on_the_pivot()
    {
        var pixels = typesetter.Set("HEH", Plain).Sprite.Paint();
        int[] inked = [.. pixels.Rgba.Chunk(4 * pixels.Width).Index().Where(row => row.Item.Max() > 127).Select(row => row.Index)];
        // Blank rows above the ink less those below it: ink in rows 20 to 39 of 60 gives 20 - 20 =
        // 0.
        Assert.InRange(inked[0] - (pixels.Height - 1 - inked[^1]), -2, 2);
    }

    [Fact]
    public void Strange_characters_are_harmless()
    {
        Assert.Equal(SizeOf("ab", Plain), SizeOf("a\0\a\u202Eb", Plain));
        Assert.All(["Жук", "勇者", "\U0010FFFD", "\uD800"],
            text => Assert.Contains((byte)255, typesetter.Set(text, Plain).Sprite.Paint().Rgba));
    }

    [Fact]
    public void Only_recent_texts_are_remembered()
    {
        TextBlock used = typesetter.Set("used", Plain), forgotten = typesetter.Set("forgotten", Plain);
        for (int i = 0; i < 2 * Typesetter.Remembered; i++)
        {
            typesetter.Set($"{i}", Plain);
            // Asking again each round keeps this text recent; if age alone counted, it would be
            // dropped.
            Assert.Same(used, typesetter.Set("used", Plain));
        }

        Assert.NotSame(forgotten, typesetter.Set("forgotten", Plain));
    }

    Vector2 SizeOf(string text, TextStyle style) => typesetter.Set(text, style).Size;
}
