/*
 * Builds a popup with two cards side by side, one for two hands and one for one hand. Build
 * describes the lessons, Card lays them out as rows above a button, and Keys draws the key caps of
 * a row. Pressing a card's button passes its isOneHand value to the fight screen's manager.
 */
namespace Skarrow.Game;

/// <summary>Builds the question that the first fight opens with, which is also where a new player learns the keys.</summary>
public static class ControlChoiceRig
{
    const float CardWidth = 690, CardHeight = 690, RowPitch = 76;

    public static Popup Build(Widget canvas)
    {
        var popup = canvas.Popup("Control choice", 1500, 880, "Choose your controls");
        // The steer and shield lessons go on both cards, so a change to either shows on both.
        Lesson steer = new("Run and swing", Arrows: [Icons.ArrowLeft, Icons.ArrowUp, Icons.ArrowDown, Icons.ArrowRight]);
        Lesson shield = new("Shield", "Hold", Arrows: [Icons.ArrowDown]);
        Lesson flick = new("Special attack", "Push, let go", Arrows: [Icons.ArrowRight]);
        Card(popup.Content, isOneHand: false, "Two hands", Icons.TwoHandControls,
            [steer, new("Special attack", Key: "A"), new("Jump", Key: "Space"), shield]);
        Card(popup.Content, isOneHand: true, "One hand", Icons.OneHandControls,
            [steer, flick, new("Power jump", "Hold", Arrows: [Icons.ArrowUp]), shield]);
        popup.Content.PaperText(new(Anchor.Bottom, 0, 62, 1360, 50),
            "The mouse works the stick and the buttons too. You can change this in the settings.", 32);
        return popup;
    }

    static void Card(Widget sheet, bool isOneHand, string title, Sprite picture, Lesson[] lessons)
    {
        var card = sheet.Well(title + " card", new Spot(0, 16, CardWidth, CardHeight).InRow(isOneHand ? 1 : 0, 2, 30));
        card.Picture(new(Anchor.Top, 0, -115, 360, 190), picture);
        foreach (var (row, lesson) in lessons.Index())
        {
            // Rows count down from 84 above the card's middle, so four lessons sit at 84, 8, -68
            // and -144. A fifth, at -220, would run into the button.
            var line = card.Box("Lesson", new(0, 84 - row * RowPitch, CardWidth - 60, RowPitch));
            Keys(line, lesson);
            line.Text(new(Anchor.Right, -160, 0, 320, 60), lesson.Effect, 42, align: TextAlign.Left);
        }

        card.TextButton(title, new(Anchor.Bottom, 0, 84, 440, 104), title, isOneHand ? Palette.Blue : Palette.Green,
            () => UIGamePlayManager.Instance.ButtonSelectControl(isOneHand));
    }

    /// <summary>Lays a lesson's keys out leftwards from the middle of its line.</summary>
    static void Keys(Widget line, Lesson lesson)
    {
        const float Cap = 58, Gap = 8;
        float edge = -30;
        // Caps are placed from right to left, so the arrows are taken in reverse to read in the
        // order in which the lesson lists them.
        foreach (var arrow in Enumerable.Reverse(lesson.Arrows ?? [])) KeyCap(Cap).Picture(new(0, 0, 40), arrow).Color = Palette.Violet;
        if (lesson.Key != "") KeyCap(Cap + 24 * (lesson.Key.Length - 1)).PaperText(Spot.Whole, lesson.Key, 40);
        // This comes after the caps, because only then does edge mark the free space to their
        // left.
        if (lesson.How != "") line.Text(new(edge - 130, 0, 260, 60), lesson.How, 38, Palette.Yellow, TextAlign.Right);

        Widget KeyCap(float width)
        {
            // Moves edge first, then centres the cap in the space gained: a first cap of 58 takes
            // edge from -30 to -96 and sits at -59, covering -88 to -30.
            edge -= width + Gap;
            return line.Plate("Key", new(edge + Gap + width / 2, 0, width, Cap), Plates.Tag(width, Cap, Palette.Cream));
        }
    }

    /// <summary>What some keys do, and <paramref name="How"/> they are pressed for it.</summary>
    sealed record Lesson(string Effect, string How = "", string Key = "", Sprite[]? Arrows = null);
}
