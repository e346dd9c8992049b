/*
 * Supplies the wide and the tall rating popup as two functions, hc and vc, which share Copy and
 * differ only in size and placing. Each call builds a new popup, and Dismiss destroys it again
 * after closing.
 */
using static Skarrow.Game.DeveloperRig;

namespace Skarrow.Game;

/// <summary>Gives <see cref="RateGameCallColtrol"/> its two popups.</summary>
public static class RatePopupRig
{
    public static void Build(Node root, Widget layer) => root.Child("RateGameCallColtrol").Add(new RateGameCallColtrol
    {
        hc = () => Copy(layer, new(900, 440), star: new(-280, 0, 220), words: new(120, 50, 520, 120)),
        vc = () => Copy(layer, new(580, 680), star: new(0, 150, 220), words: new(0, -50, 480, 130)),
    });

    static Popup Copy(Widget layer, Vector2 size, Spot star, Spot words)
    {
        // Dismiss is handed to the popup's own constructor call, so the variable must exist before
        // it has its value.
        Popup popup = null!;
        popup = layer.Popup("Rating popup", size.X, size.Y, "Rate us", Clicks(Dismiss, TypeSoundClick.Back));
        popup.Content.Picture(star, Icons.StarOn);
        popup.Content.PaperText(words, "Enjoying Skarrow Fendors?", 44);
        popup.Content.TextButton("Rate", new(words.X, words.Y - 150, 280, 92), "Rate", Palette.Green, Clicks(() =>
        {
            Device.OpenStorePage();
            Dismiss();
        }));
        return popup;

        void Dismiss()
        {
            popup.Close();
            // The node outlives Close by the usual animation time, as destroying it at once would
            // cut the closing short.
            popup.After(AnimationPopup.UsualTime, popup.Node.Destroy);
        }
    }
}
