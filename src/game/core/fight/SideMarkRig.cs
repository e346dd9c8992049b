namespace Skarrow.Game;

/// <summary>
/// Builds the "P1" or "P2" that floats over a fighter's head when two people play, in the side's colour, so that each finds
/// their own fighter at a glance even when both chose the same hero and weapon, and after they have crossed.
/// </summary>
public static class SideMarkRig
{
    /// <summary>Above the health bar, which floats 2.6 over the head.</summary>
    const float OverHead = 3.5f;

    /// <summary>In art pixels: about as large on the screen as the top bar's chips at the usual zoom.</summary>
    const float Width = 50, Height = 32, TextSize = 25;

    public static Node Build(Node parent, Fighter fighter)
    {
        bool second = fighter.PlayerOneOrTwo;
        var head = fighter.Parts.Head.Node;
        var mark = parent.Child(second ? "P2 mark" : "P1 mark", head.Position + new Vector2(0, OverHead));
        mark.Order = Depth.Bars;
        mark.Add(new suiveur { Joueur = head, prefDev = true, speed = 25, delay = OverHead });
        mark.Add(new HiddenInClosingZoom());
        mark.Picture(Plates.Tag(Width, Height, Color(second)));
        var text = mark.Child("text");
        text.Order = 1;
        text.Add(new Label { Text = second ? "P2" : "P1", FontSize = TextSize });
        return mark;
    }

    public static Color Color(bool second) => second ? Palette.Red : Palette.Blue;
}
