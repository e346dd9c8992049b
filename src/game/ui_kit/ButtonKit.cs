namespace Skarrow.Game;

/// <summary>
/// Builds buttons. Green confirms, orange leads, violet is secondary and red closes.
/// A button makes no sound of its own: that is up to its handler.
/// </summary>
public static class ButtonKit
{
    const string CaptionName = "Caption", IconName = "Icon";

    extension(Widget parent)
    {
        /// <summary>Any sprite painted to measure, such as a cell, as a button. With none, the spot is an unseen button.</summary>
        public Button PlateButton(string name, Spot spot, Sprite? plate, Action? onClick)
        {
            var widget = parent.Box(name, spot);
            widget.Add(new Image { Sprite = plate, Fit = ImageFit.Natural });
            return widget.Add(new Button { OnClick = onClick });
        }

        /// <summary>A button with a text, best 70 to 110 high. A price is a text with the icon of its currency.</summary>
        public Button TextButton(string name, Spot spot, string text, Color color, Action? onClick, Sprite? icon = null)
        {
            var button = parent.PlateButton(name, spot, Plates.Button(spot.Width, spot.Height, color), onClick);
            float rise = Plates.FaceRise(spot.Height), side = spot.Height * 0.66f, margin = spot.Height * 0.15f;
            float iconRoom = icon is null ? 0 : side + 4;
            if (icon is not null) AddIcon(button, new(Anchor.Left, margin + side / 2, rise, side), icon);
            AddCaption(button, new(iconRoom / 2, rise, spot.Width - iconRoom - 2 * margin, spot.Height), text, spot.Height * 0.5f);
            return button;
        }

        /// <summary>A square button with an icon, violet unless told otherwise. A caption sits on its bottom edge.</summary>
        public Button IconButton(string name, Spot spot, Sprite icon, Action? onClick, Color? color = null, string? caption = null) =>
            WithFace(parent.PlateButton(name, spot, Plates.Button(spot.Width, spot.Height, color ?? Palette.Violet), onClick),
                icon, rise: Plates.FaceRise(spot.Height), caption);

        /// <summary>A round button with an icon. The fight's controls act on the press, without waiting for the release.</summary>
        public Button RoundButton(
            string name, Spot spot, Sprite? icon, Action? onClick, Color? color = null, string? caption = null, bool actsOnPress = false)
        {
            var disc = parent.Plate(name, spot, Plates.Disc(spot.Width, color ?? Palette.Violet));
            return WithFace(disc.Add(new Button { OnClick = onClick, ActsOnPress = actsOnPress }), icon, rise: 0, caption);
        }

        /// <summary>A large button with a picture over rays and a caption on a dark band, about 250 square.</summary>
        public Button TileButton(string name, Spot spot, string caption, Color color, Sprite? picture, Action? onClick)
        {
            var button = parent.PlateButton(name, spot, Plates.Tile(spot.Width, spot.Height, color), onClick);
            AddIcon(button, new(0, spot.Height * 0.145f, spot.Width * 0.86f, spot.Height * 0.62f), picture);
            AddCaption(button, new(0, -spot.Height * 0.32f, spot.Width - 28, spot.Height * 0.25f), caption, spot.Height * 0.17f);
            return button;
        }

        /// <summary>The red cross on the parent's top right corner.</summary>
        public Button CloseButton(string name, Action? onClick) =>
            parent.RoundButton(name, new(Anchor.TopRight, -14, -12, 68), Icons.Cross, onClick, Palette.Red);

        /// <summary>The arrow in a screen's top left corner, with the screen's title beside it.</summary>
        public Button BackButton(string name, Action? onClick, string? title = null)
        {
            if (title is not null) parent.Title(new(Anchor.TopLeft, 148 + 300, -66, 600, 80), title, TextAlign.Left);
            return parent.IconButton(name, new(Anchor.TopLeft, 78, -69, 90, 84), Icons.ArrowLeft, onClick);
        }
    }

    extension(Button button)
    {
        /// <summary>The text of a button that was built with one.</summary>
        public Label Caption => Part<Label>(button, CaptionName);

        /// <summary>The icon of a button that was built with one.</summary>
        public Image Icon => Part<Image>(button, IconName);

        /// <summary>The plate, whose sprite a tab or a cell changes.</summary>
        public Image Face => button.Node.Require<Image>();
    }

    static Button WithFace(Button button, Sprite? icon, float rise, string? caption)
    {
        var size = button.Widget.OwnSize;
        AddIcon(button, new(0, rise, Math.Min(size.X, size.Y) * 0.72f), icon);
        if (caption is not null) AddCaption(button, new(Anchor.Bottom, 0, -2, size.X + 44, 32), caption, TextKit.SmallSize);
        return button;
    }

    static void AddIcon(Button button, Spot spot, Sprite? icon) => button.Widget.Box(IconName, spot).Add(new Image { Sprite = icon });

    static void AddCaption(Button button, Spot spot, string text, float size) =>
        button.Widget.Box(CaptionName, spot).Add(new Label { Text = text, FontSize = MathF.Round(size) });

    static T Part<T>(Button button, string name) where T : class =>
        button.Node.Children.FirstOrDefault(child => child.Name == name)?.Get<T>()
        ?? throw new InvalidOperationException($"The button '{button.Node.Name}' has no {name}.");
}
