/*
 * Draws one fixed scene that sets text sizes, mirroring, transparency, additive blending and
 * masking side by side, then runs a single frame and takes its picture.
 */
namespace Skarrow.Lab;

static class RendererShots
{
    /// <summary>What a graphics driver could get wrong: shrinking, mirroring, clipping, opacity and added light.</summary>
    [Shot]
    static void TestCard(Shoot shoot)
    {
        var app = new App(shoot.Seed) { Typesetter = new Typesetter() };
        Scene.Define("Card", root =>
        {
            root.Add(new Camera { Background = Palette.Violet });
            var canvas = new Canvas("Canvas", root);
            // Rows step down by 160 from y = 400, so size 18 sits at 400 and size 120 at -240.
            foreach (var (row, size) in new[] { 18, 24, 36, 60, 120 }.Index())
                canvas.Box("Text", -400, 400 - 160 * row, 1000, 150).Add(new Label { Text = $"Skarrow at {size}", FontSize = size });

            Coin(canvas, 400, 300, new() { FlipX = true });
            Coin(canvas, 700, 300, new() { Color = Color.White.WithAlpha(0.5f) });
            Coin(canvas, 400, 0, new() { Additive = true });
            var window = canvas.Box("Window", 700, 0, 200, 200);
            window.Add(new Mask());
            // The coin is 240 across and its window 200, so the mask has something to cut at any
            // offset.
            Coin(window, 60, 60, new());
        });
        Scene.Load("Card");
        app.Frame(0);
        shoot.Snap(app);
    }

    static void Coin(Widget parent, float x, float y, Image image) => parent.Box("Coin", x, y, 240, 240).Add(image).Sprite = Icons.Coin;
}
