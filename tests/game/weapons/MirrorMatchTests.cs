namespace Skarrow.Tests;

/// <summary>The same hero with the same weapon on both sides, as two players may choose. Only the weapons tell them apart.</summary>
public sealed class MirrorMatchTests : IDisposable
{
    const int Sabre = 0, Boots = 7, Knife = 11, Shield = 21, TwinBlades = 24;

    readonly GameDriver game = GameDriver.Returning(new()
    {
        Record = record => (record.idCharacter, record.idCharacter2) = ("char_tazzleman", "char_tazzleman"),
    });

    public void Dispose() => game.Dispose();

    [Theory, InlineData(Sabre), InlineData(Boots), InlineData(Shield), InlineData(TwinBlades)]
    public void Each_sides_weapon_is_seen_in_its_colour(int row)
    {
        var (left, right) = Mirror(row);
        Assert.InRange(left.B - left.R, 0.15f, 1);
        Assert.InRange(right.R - right.B, 0.15f, 1);
    }

    /// <summary>The quill shows that it is ready in its own colour, and the tint must not turn that into another.</summary>
    [Fact]
    public void A_ready_colour_still_reads_as_itself()
    {
        var (cyan, yellow) = Mirror(Knife);
        Assert.True(cyan.R < 0.2f && cyan.G > 0.8f && cyan.B > 0.8f, $"Player 1's ready colour is {cyan}.");
        Assert.True(yellow.R > 0.8f && yellow.G > 0.7f && yellow.B < 0.2f, $"Player 2's ready colour is {yellow}.");
    }

    /// <summary>How the picture of each side's weapon is seen on the screen, light added over it included.</summary>
    (Color Left, Color Right) Mirror(int row)
    {
        game.StartFight(GameMode.TwoPlayer, row, row, map: GameBegin.TutorialMap);
        game.Seconds(3);
        var look = Sparring.WeaponsOf(Sparring.Left)[0].Node.All<SpriteRenderer>().First(art => art.Sprite != WeaponArt.SideGem).Sprite;
        var picture = new DrawList();
        game.App.Draw(picture);
        var seen = picture.Quads.Where(quad => quad.Sprite == look).GroupBy(quad => quad.A.Position)
            .OrderBy(drawn => drawn.Key.X)
            .Select(drawn => drawn.Aggregate(Color.Clear, (sum, quad) => sum + quad.A.Color))
            .Select(sum => new Color(Math.Min(sum.R, 1), Math.Min(sum.G, 1), Math.Min(sum.B, 1)))
            .ToList();
        Assert.True(seen.Count >= 2, "Both sides' weapons should be in view.");
        return (seen[0], seen[^1]);
    }
}
