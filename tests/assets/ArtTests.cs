/*
 * Paints every indexed sprite in parallel; one non-zero byte passes it.
 */
namespace Skarrow.Tests;

public class ArtTests
{
    [Fact]
    public void Every_sprite_paints_something() =>
        Assert.Empty(SpriteIndex.All().AsParallel().Where(entry => !entry.Sprite.Paint().Rgba.Any(value => value != 0)));
}
