/*
 * Checks that the hero ids in the art and in the catalogue agree, and that body parts are painted
 * solid at their joints.
 */
namespace Skarrow.Tests;

public class HeroArtTests
{
    /// <summary>
    /// Sorting takes order out of the comparison, but an id missing or repeated on one side still
    /// fails.
    /// </summary>
    [Fact]
    public void Every_hero_in_the_catalogue_has_a_costume_and_the_rest_are_enemies() =>
        Assert.Equal(
            HeroCatalogue.All.Select(hero => hero.Id).Order(),
            HeroArt.Ids.Where(id => !id.StartsWith("enemy_", StringComparison.Ordinal)).Order());

    [Theory]
    [InlineData("_head", 20)]
    [InlineData("_body1", -33)]
    [InlineData("_body2", 12)]
    [InlineData("_hand1", 24)]
    [InlineData("_hand2", 26)]
    [InlineData("_foot1", 31)]
    [InlineData("_foot2", 37)]
    public void Every_part_covers_its_pivot_and_its_far_joint(string suffix, float y) => Assert.DoesNotContain(
        HeroArt.Ids.Select(id => HeroArt.Atlas[id + suffix]!), part => !Covers(part, Vector2.Zero, new(0, y)));

    static bool Covers(Sprite sprite, params Vector2[] points)
    {
        var (width, height, rgba) = sprite.Paint();
        var box = sprite.Bounds;
        return points.All(point =>
        {
            // With box.Y -10, height 40 and 80 rows, y 20 falls in row (20 + 10) / 40 * 80 = 60.
            int column = (int)((point.X - box.X) / box.Width * width), row = (int)((point.Y - box.Y) / box.Height * height);
            return row >= 0 && row < height && rgba[4 * (row * width + column) + 3] > 200;
        });
    }
}
