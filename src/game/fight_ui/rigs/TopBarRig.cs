/*
 * Lays out one side of the top bar, with gauge, portrait, name, round markers and emoji, from a
 * single set of measurements. At mirrors each place for the right-hand side, and isRight also
 * picks the colours, the art and which player's handler a press reaches. BuildGauge and Build are
 * separate so that the gauge can go on the canvas before the layer that holds the portrait.
 */
namespace Skarrow.Game;

/// <summary>Builds one fighter's half of the top bar. Places count inwards from that side's top corner.</summary>
/// <param name="isRight">It is player 2's, or the computer's.</param>
public sealed class TopBarRig(bool isRight)
{
    const float BarY = -87, MarkerY = -147, PortraitX = 96, EmojiY = -232;
    /// <summary>
    /// Follows the portrait's diameter, so the bar keeps its distance from the portrait's rim if
    /// the art changes size.
    /// </summary>
    const float BarX = PortraitX + HudArt.PortraitDiameter / 2 + 349;

    public void BuildGauge(Widget parent, barre bar)
    {
        var gauge = parent.Box(Named("gauge"), At(BarX, BarY, HudArt.BarSize.X, HudArt.BarSize.Y));
        // Mirrors the gauge with all its children, so the right bar runs the other way without art
        // or fill logic of its own. Text placed inside would be mirrored too.
        gauge.LocalScale = new(isRight ? -1 : 1, 1);
        var frame = gauge.Plate("Frame", Spot.Whole, HudArt.BarFrame);
        gauge.Add(new HealthGauge
        {
            Bar = bar,
            Frame = frame,
            Trail = frame.Picture(Spot.Whole, HudArt.BarTrail, ImageFit.Natural),
            Fill = frame.Picture(Spot.Whole, isRight ? HudArt.BarFillRed : HudArt.BarFillBlue, ImageFit.Natural),
        });
    }

    /// <param name="top">Takes the portrait, the name and the markers.</param>
    /// <param name="chatter">Takes the emoji.</param>
    public HudSide Build(Widget top, Widget chatter)
    {
        // The name below starts 182 from the corner: it is 500 wide and placed by its middle,
        // hence 182 + 250. The first round's marker, at 783, lies nearer the screen's middle than
        // the second's, at 738.
        var side = top.Cover(Named("side"));
        side.Chip(At(208, MarkerY + 2, 62, 36), isRight ? "P2" : "P1", isRight ? Palette.Red : Palette.Blue);
        return new()
        {
            sprite = Portrait(side),
            ava = Avatar(side),
            textName = side.Text(At(182 + 250, -32, 500, 50), "", 42, align: isRight ? TextAlign.Right : TextAlign.Left),
            imgBo = Marker(side, "First round", 783),
            imgBo2 = Marker(side, "Second round", 738),
            btnEmotion = chatter.RoundButton(Named("emoji"), At(PortraitX, EmojiY, 76, 76), Emoji.All[0], OpenTray).Widget,
            popupEmotion = EmojiChoice(chatter),
            listEmotion = [.. Emoji.All.Select(face => Bubble(chatter, face))],
        };
    }

    static UIGamePlayManager Screen => UIGamePlayManager.Instance;

    void OpenTray()
    {
        if (isRight) Screen.OpenPopupEmotion2();
        else Screen.OpenPopupEmotion1();
    }

    void PickEmoji(int index)
    {
        if (isRight) Screen.ClickEmotionPlayer2(index);
        else Screen.ClickEmotionPlayer1(index);
    }

    Image Portrait(Widget side)
    {
        var medallion = side.Plate("Medallion", At(PortraitX, BarY, 0, 0), isRight ? HudArt.MedallionBackRed : HudArt.MedallionBackBlue);
        // The picture is 8 wider than the portrait's diameter, so its edge reaches 4 under the
        // ring, which is added after it.
        var portrait = medallion.Picture(new(0, 0, HudArt.PortraitDiameter + 8), null);
        portrait.FlipX = isRight;
        medallion.Plate("Ring", Spot.Whole, isRight ? HudArt.MedallionRingRed : HudArt.MedallionRingBlue);
        return portrait;
    }

    Image Avatar(Widget side)
    {
        // It shares the portrait's place and is added later, so it covers the portrait when shown.
        // Its frame is what gets hidden, so showing it means activating the parent.
        var avatar = side.Avatar(At(PortraitX, BarY, 136, 136), isRight ? Palette.Yellow : Palette.Cyan);
        (avatar.Sprite, avatar.Node.Parent!.Active) = (null, false);
        return avatar;
    }

    /// <summary>
    /// The empty socket stays visible. What is returned is the hidden mark inside it, which is
    /// shown when the round is won.
    /// </summary>
    Widget Marker(Widget side, string name, float x) =>
        side.Plate("Marker", At(x, MarkerY, 0, 0), HudArt.RoundEmpty).Plate(name, Spot.Whole, HudArt.RoundWon).Hidden();

    Widget EmojiChoice(Widget chatter)
    {
        const int Columns = 2;
        const float Cell = 76, Gap = 8;
        // The whole-number division rounds the rows up: 5 emoji in 2 columns give (5 + 1) / 2 = 3
        // rows, so the tray is 3 * 84 + 16 = 268 high and 184 wide.
        float height = (Emoji.All.Count + Columns - 1) / Columns * (Cell + Gap) + 2 * Gap, width = Columns * (Cell + Gap) + 2 * Gap;
        var tray = chatter.Well(Named("emoji choice"), At(width / 2 + 22, EmojiY - 62 - height / 2, width, height)).Hidden();
        // Starts 12 below the tray's top, which matches the margin of 12 left at the other edges.
        Spot first = new(Anchor.Top, 0, -Cell / 2 - 1.5f * Gap, Cell);
        foreach (var (index, face) in Emoji.All.Index())
        {
            var spot = first.InGrid(index, Columns, Gap);
            // The index is the emoji's position in Emoji.All, the same order in which Build makes
            // the bubbles.
            tray.PlateButton($"Emoji {index}", spot, null, () => PickEmoji(index)).Widget.Picture(Spot.Whole, face);
        }

        return tray;
    }

    ClipPlayer Bubble(Widget chatter, Sprite face)
    {
        var bubble = chatter.Box(Named("bubble"), At(290, EmojiY - 34, 150, 130)).Hidden();
        // Only the balloon is turned upside down. The face is added to the bubble beside it and so
        // stays upright.
        bubble.Plate("Balloon", Spot.Whole, Plates.Bubble(150, 130, tailOnRight: isRight)).LocalScale = new(1, -1);
        bubble.Picture(new(0, 0, 104), face).Node.Wiggle();
        return bubble.PopIn();
    }

    string Named(string part) => (isRight ? "Right " : "Left ") + part;

    /// <summary>
    /// Only the anchor and the sign of x change with the side: an x of 96 is 96 in from the left
    /// corner, or -96 from the right one.
    /// </summary>
    Spot At(float x, float y, float width, float height) =>
        new(isRight ? Anchor.TopRight : Anchor.TopLeft, isRight ? -x : x, y, width, height);
}
