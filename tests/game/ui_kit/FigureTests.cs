/*
 * Builds a canvas with one figure per case, draws it and looks for the expected head sprite, so a
 * skin that is unknown or empty must come out as the default.
 */
namespace Skarrow.Tests;

public class FigureTests
{
    [Theory]
    [InlineData("Char/char_tazzleman", "char_tazzleman_head")]
    [InlineData("Char/nobody", "char_default_head")]
    [InlineData("", "char_default_head")]
    public void A_figure_wears_its_skin_or_else_the_default_one(string skin, string head)
    {
        var app = new BareApp(root => new Canvas("Canvas", root).Figure("Hero", new(0, 0, 350)).Skin = skin);
        var picture = new DrawList();
        app.Frames();
        app.App.Draw(picture);
        Assert.Contains(picture.Quads, quad => quad.Sprite.Name == head);
    }
}
