namespace Skarrow.Game;

/// <summary>Builds the controls that are made of several widgets.</summary>
public static class ControlKit
{
    const float ScrollBarWidth = 8;

    extension(Widget parent)
    {
        /// <summary>A hidden popup: a dimmed screen, a sheet of paper and a title ribbon.</summary>
        /// <param name="onClose">Gives it a red cross.</param>
        /// <param name="sheet">Another colour for the sheet, such as the panels' violet.</param>
        public Popup Popup(
            string name, float width, float height, string title, Action? onClose = null, Color? ribbon = null, Color? sheet = null)
        {
            var root = parent.Backdrop(name).Hidden();
            var content = root.Panel(name + " content", new(0, -10, width, height), sheet ?? Palette.Paper);
            var heading = content.Ribbon(new(Anchor.Top, 0, -4, Math.Min(width - 260, 560), 84), title, ribbon);
            var cross = onClose is null ? null : content.CloseButton(name + " close", onClose);
            var guard = root.Cover(name + " guard", active: false).Add(new PointerTarget());
            return root.Add(new Popup { Content = content, Title = heading, CloseButton = cross, Guard = guard.Widget });
        }

        /// <summary>
        /// A scrolling window with a thin bar along its right (or bottom) edge. Build the items in its content:
        /// downwards from the middle of the top edge, or rightwards from the middle of the left one.
        /// </summary>
        public ScrollList ScrollList(string name, Spot spot, bool horizontal = false)
        {
            var window = parent.Box(name, spot);
            window.Add(new Mask());
            Anchor startEdge = horizontal ? new(Vector2.Zero, Vector2.UnitY) : new(Vector2.UnitY, Vector2.One);
            var content = window.Box(name + " content", startEdge, 0, 0, 0, 0);
            var track = horizontal
                ? window.Box("Scroll bar", new Anchor(Vector2.Zero, Vector2.UnitX), 0, ScrollBarWidth / 2, -24, ScrollBarWidth)
                : window.Box("Scroll bar", new Anchor(Vector2.UnitX, Vector2.One), -ScrollBarWidth / 2, 0, ScrollBarWidth, -24);
            var thumb = track.Picture(new(0, 0, ScrollBarWidth), Sprite.Blank, ImageFit.Stretch).Hidden();
            thumb.Color = TextKit.Muted.WithAlpha(0.7f);
            return window.Add(new ScrollList { Content = content, Horizontal = horizontal, Thumb = thumb.Widget, Padding = 14 });
        }

        /// <summary>A progress bar that counts in a unit of its own, with an icon riding on its end if one is given.</summary>
        public Slider Slider(Spot spot, float maxValue, Color? color = null, Sprite? handle = null)
        {
            var fill = parent.ProgressBar(spot, color);
            var bar = (Widget)fill.Node.Parent!;
            var rider = handle is null ? null : bar.Picture(new(0, 0, spot.Height * 1.8f), handle).Widget;
            return bar.Add(new Slider { Fill = fill, Handle = rider, MaxValue = maxValue });
        }

        /// <summary>A well to type a line in.</summary>
        public TextInput TextField(string name, Spot spot, string hint, int maxLength, Action? onSubmit = null)
        {
            var well = parent.Well(name, spot);
            Spot line = new(0, 0, spot.Width - 56, spot.Height);
            float size = MathF.Round(spot.Height * 0.55f);
            var prompt = well.PaperText(line with { X = 12 }, hint, size, TextKit.Muted.WithAlpha(0.6f), TextAlign.Left);
            var display = well.Text(line, "", size, align: TextAlign.Left);
            var caret = display.Widget.Picture(new(Anchor.Left, 0, 0, 4, size), Sprite.Blank, ImageFit.Stretch);
            return well.Add(
                new TextInput { Display = display, Caret = caret.Widget, Hint = prompt, MaxLength = maxLength, OnSubmit = onSubmit });
        }
    }
}
