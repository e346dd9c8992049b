/*
 * Plays fights in which both sides have the same hero and weapon, then reads the drawn picture to
 * see whether the sides can be told apart. Mirror starts such a fight and returns the colour in
 * which each side's weapon appears. AssertMarked looks for the mark over each head and checks its
 * place, size and colour. Both work on the quads of a fresh DrawList, and so on what is drawn and
 * not on what the objects claim.
 */
namespace Skarrow.Tests;

/// <summary>The same hero with the same weapon on both sides, as two players may choose. Marks and the weapons tell them apart.</summary>
public sealed class MirrorMatchTests : IDisposable
{
    /// <summary>
    /// Positions in the weapon catalogue, so reordering the catalogue would silently test other
    /// weapons.
    /// </summary>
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
        // The left side must lean to blue and the right to red, by at least 0.15 of the full
        // range.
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

    /// <summary>Each player's mark is drawn in the side's colour over that player's head, at a size that reads, even after they cross.</summary>
    [Theory, InlineData(Sabre), InlineData(Boots)]
    public void Each_player_finds_their_own_fighter_by_a_mark_in_their_colour_after_they_cross(int row)
    {
        game.StartFight(GameMode.TwoPlayer, row, row, map: GameBegin.TutorialMap);
        game.Seconds(3);
        AssertMarked();

        float gap = Sparring.Right.Parts.Chest.Position.X - Sparring.Left.Parts.Chest.Position.X;
        // Both move by the gap plus 4, so they swap sides and end further apart: from 0 and 10
        // they go to 14 and -4.
        Sparring.Left.Node.Position += new Vector2(gap + 4, 0);
        Sparring.Right.Node.Position -= new Vector2(gap + 4, 0);
        // Gives the marks time to follow before they are looked at again.
        game.Seconds(1.5f);
        Assert.True(Sparring.Left.Parts.Chest.Position.X > Sparring.Right.Parts.Chest.Position.X, "The fighters should have crossed.");
        AssertMarked();
    }

    void AssertMarked()
    {
        var picture = new DrawList();
        game.App.Draw(picture);
        foreach (var (fighter, other) in ((Fighter, Fighter)[])[(Sparring.Left, Sparring.Right), (Sparring.Right, Sparring.Left)])
        {
            string side = fighter.PlayerOneOrTwo ? "P2" : "P1";
            var mark = Scene.Find($"{side} mark");
            Assert.True(mark is not null, $"{side} has no mark.");
            var plate = mark.All<SpriteRenderer>().Single().Sprite!;
            var quad = Assert.Single(picture.Quads, quad => quad.Sprite == plate);
            var corners = (Vector2[])[quad.A.Position, quad.B.Position, quad.C.Position, quad.D.Position];
            // The four corners give the middle and the height of the mark as drawn, whatever its
            // scale in the scene.
            var (centre, height) = (corners.Aggregate(Vector2.Add) / 4, corners.Max(at => at.Y) - corners.Min(at => at.Y));
            var (own, theirs) = (Camera.Main!.ToScreen(fighter.Parts.Head.Position), Camera.Main.ToScreen(other.Parts.Head.Position));
            Assert.True(Vector2.Distance(centre, own) < Vector2.Distance(centre, theirs), $"{side}'s mark is nearer the other head.");
            // Screen heights grow downwards, so a mark 50 high must have its middle 50 to 200
            // above the head.
            Assert.InRange(own.Y - centre.Y, height, 4 * height);
            Assert.InRange(height / game.App.ScreenSize.Y, 0.035f, 0.1f);

            var paint = plate.Paint();
            // Index of the middle pixel, at four bytes each: in a 4 by 4 picture that is (2 * 4 +
            // 2) * 4 = 40. Dividing the height first keeps the row whole when the height is odd.
            int middle = (paint.Height / 2 * paint.Width + paint.Width / 2) * 4;
            // The colour seen is the paint multiplied by the tint of the quad, so both have to be
            // read. Blue lies two bytes after red.
            var (red, blue) = (paint.Rgba[middle] * quad.A.Color.R, paint.Rgba[middle + 2] * quad.A.Color.B);
            Assert.True(fighter.PlayerOneOrTwo ? red > blue + 100 : blue > red + 100, $"{side}'s mark is drawn in {red}, {blue}.");
        }
    }

    /// <summary>How the picture of each side's weapon is seen on the screen, light added over it included.</summary>
    (Color Left, Color Right) Mirror(int row)
    {
        game.StartFight(GameMode.TwoPlayer, row, row, map: GameBegin.TutorialMap);
        game.Seconds(3);
        // The gem is passed over because the test is about the picture of the weapon itself.
        var look = Sparring.WeaponsOf(Sparring.Left)[0].Node.All<SpriteRenderer>().First(art => art.Sprite != WeaponArt.SideGem).Sprite;
        var picture = new DrawList();
        game.App.Draw(picture);
        // Both sides use the same sprite, so position tells them apart. Quads whose first corner
        // is at the same point are layers of one picture, and their colours are summed and then
        // capped at 1, as light added on a screen would be.
        var seen = picture.Quads.Where(quad => quad.Sprite == look).GroupBy(quad => quad.A.Position)
            .OrderBy(drawn => drawn.Key.X)
            .Select(drawn => drawn.Aggregate(Color.Clear, (sum, quad) => sum + quad.A.Color))
            .Select(sum => new Color(Math.Min(sum.R, 1), Math.Min(sum.G, 1), Math.Min(sum.B, 1)))
            .ToList();
        Assert.True(seen.Count >= 2, "Both sides' weapons should be in view.");
        // A weapon may show its sprite more than once, so the outermost pictures stand for the two
        // sides. This holds only while the fighters have not crossed.
        return (seen[0], seen[^1]);
    }
}
