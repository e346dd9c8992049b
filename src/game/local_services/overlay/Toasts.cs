/*
 * Show puts the newest message at the front of the list and restacks the plates from the bottom
 * up, and Build makes each plate. A plate's Notice destroys it when its time is over without
 * telling the list, so Show first drops the dead entries.
 */
namespace Skarrow.Game;

/// <summary>Short messages above the banner. They take no pointer; a new one pushes the others up.</summary>
sealed class Toasts(Widget layer)
{
    const int MostAtOnce = 3;
    const float Bottom = 210, Gap = 14, WidestText = 1300, TextSize = 40;
    const float LeastSeconds = 2.2f, SecondsPerLetter = 0.07f;

    /// <summary>Plates are painted to measure and kept, so their sizes come in steps.</summary>
    const float SizeStep = 20;

    static readonly Vector2 Padding = new(90, 16);

    readonly List<(string Message, Widget Plate)> shown = [];

    public void Show(string message)
    {
        shown.RemoveAll(toast => toast.Plate.IsDestroyed);
        int replaced = shown.FindIndex(toast => toast.Message == message);
        // A repeated message replaces its own plate and so starts its time afresh. Otherwise a
        // full list gives up its last entry, the oldest.
        if (replaced < 0) replaced = shown.Count == MostAtOnce ? MostAtOnce - 1 : -1;
        if (replaced >= 0)
        {
            shown[replaced].Plate.Destroy();
            shown.RemoveAt(replaced);
        }

        shown.Insert(0, (message, Build(message)));
        float y = Bottom;
        foreach (var (_, plate) in shown)
        {
            // Positions are centres: a plate 68 high sits at 210 + 34 = 244, and the next one
            // starts at 210 + 68 + 14 = 292.
            plate.LocalPosition = new(0, y + plate.OwnSize.Y / 2);
            y += plate.OwnSize.Y + Gap;
        }
    }

    Widget Build(string message)
    {
        var text = App.Current.Typesetter.Set(message, new(TextSize, false, TextAlign.Centre, WidestText, false)).Size;
        // Rounds up to whole steps: a text 312 wide needs 402 with padding, which becomes 420.
        var size = Vector2.Round((text + Padding) / SizeStep, MidpointRounding.ToPositiveInfinity) * SizeStep;
        Spot rim = new(Anchor.Bottom, 0, 0, size.X + 8, size.Y + 8);
        var plate = layer.Plate("Toast", rim, Plates.Tag(rim.Width, rim.Height, Palette.Cream));
        plate.Plate("Face", Spot.Whole, Plates.Tag(size.X - 6, size.Y - 6, Palette.Deep));
        plate.PaperText(new(0, 0, WidestText, size.Y), message, TextSize, Palette.White);
        // Up to 31 letters stay for 2.2 seconds; 50 letters stay for 3.5.
        plate.Add(new Notice(Math.Max(LeastSeconds, message.Length * SecondsPerLetter)));
        return plate;
    }
}
