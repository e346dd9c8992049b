namespace Skarrow.Game;

/// <summary>Builds the texts of a screen. A text that is too long for its spot shrinks.</summary>
public static class TextKit
{
    public const float TitleSize = 60, BodySize = 36, SmallSize = 27;

    /// <summary>For the less important lines on a violet panel.</summary>
    public static readonly Color Muted = "#C5B8F0";

    extension(Widget parent)
    {
        /// <summary>White, outlined text.</summary>
        public Label Text(Spot spot, string text, float size = BodySize, Color? color = null, TextAlign align = TextAlign.Centre) =>
            parent.Box("Text", spot).Add(new Label { Text = text, FontSize = size, Color = color ?? Color.White, Align = align });

        public Label Title(Spot spot, string text, TextAlign align = TextAlign.Centre) => parent.Text(spot, text, TitleSize, align: align);

        /// <summary>Text without an outline that wraps in its spot: ink for paper, or another colour for a well.</summary>
        public Label PaperText(Spot spot, string text, float size = BodySize, Color? color = null, TextAlign align = TextAlign.Centre)
        {
            var label = parent.Text(spot, text, size, color ?? Palette.Ink, align);
            (label.Outlined, label.Wraps) = (false, true);
            return label;
        }

        /// <summary>A title on a ribbon, usually 60 high. The label's parent is the ribbon.</summary>
        public Label Ribbon(Spot spot, string text, Color? color = null)
        {
            float scale = spot.Height / 60, width = MathF.Round(spot.Width / scale);
            var ribbon = parent.Box("Ribbon", spot);
            var cloth = ribbon.Plate("Cloth", new(0, 0, width, 60), Plates.Ribbon(width, color ?? Palette.Red));
            cloth.LocalScale = new(scale);
            return ribbon.Text(new(0, 2 * scale, spot.Width - 36, spot.Height), text, MathF.Round(42 * scale));
        }

        /// <summary>Draws these names on a row of cells at one size, the largest at which all of those shown fit.</summary>
        public void OneTextSize(params IEnumerable<Label> names) => parent.Add(new RowTextSize([.. names]));

        /// <summary>A word on a small flat plate, such as "P1" or a countdown. The label's parent is the plate.</summary>
        public Label Chip(Spot spot, string text, Color? plate = null, Color? color = null)
        {
            var chip = parent.Plate("Chip", spot, Plates.Tag(spot.Width, spot.Height, plate ?? Palette.Deep));
            var label = chip.Text(new(0, 0, spot.Width - 12, spot.Height), text, MathF.Round(spot.Height * 0.75f), color);
            label.Outlined = false;
            return label;
        }

        /// <summary>A key cap on the parent's bottom edge that names the key which works it.</summary>
        public Widget KeyHint(string key)
        {
            float width = 32 + 15 * key.Length;
            var cap = parent.Plate("Key hint", new(Anchor.Bottom, 0, -14, width, 36), HudArt.KeyCap(width));
            cap.PaperText(Spot.Whole, key, SmallSize);
            return cap;
        }

        /// <summary>An icon and an amount beside it, as at the foot of a locked cell. The label's parent holds both.</summary>
        public Label Price(Spot spot, Sprite icon, string amount)
        {
            var price = parent.Box("Price", spot);
            price.Picture(new(Anchor.Left, spot.Height / 2, 0, spot.Height), icon);
            Spot beside = new(spot.Height / 2 + 2, 0, spot.Width - spot.Height - 4, spot.Height);
            return price.Text(beside, amount, MathF.Round(spot.Height * 0.95f));
        }

        /// <summary>A currency counter, about 240 by 52. With <paramref name="onPlus"/> it ends in a green plus button.</summary>
        public Counter Counter(string name, Spot spot, Sprite icon, Action? onPlus = null)
        {
            float height = spot.Height, left = height * 0.9f, right = onPlus is null ? 12 : height + 6;
            var well = parent.Well(name, spot);
            var picture = well.Picture(new(Anchor.Left, height * 0.15f, 0, height * 1.4f), icon);
            var amount = well.Text(new((left - right) / 2, 0, spot.Width - left - right, height), "0", MathF.Round(height * 0.72f));
            if (onPlus is not null)
                well.IconButton(name + " plus", new(Anchor.Right, -height / 2, 0, height), Icons.Plus, onPlus, Palette.Green);
            return new(well, picture.Widget, amount, amount.Node.Add(new EffectUpScore()));
        }
    }
}

/// <summary>The pieces of a currency counter. Flying icons aim at <paramref name="Icon"/>, which pulses when they arrive.</summary>
public sealed record Counter(Widget Root, Widget Icon, Label Amount, EffectUpScore CountUp);
