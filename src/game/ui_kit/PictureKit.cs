namespace Skarrow.Game;

/// <summary>Builds the pictures and surfaces of a screen. What is built later lies in front.</summary>
public static class PictureKit
{
    /// <summary>How far a bar's fill stays from the rim of its well.</summary>
    const float Inset = 3;

    extension(Widget parent)
    {
        /// <summary>An empty widget, to group others.</summary>
        public Widget Box(string name, Spot spot) => parent.Box(name, spot.Anchor, spot.X, spot.Y, spot.Width, spot.Height);

        /// <summary>A sprite as large as fits in the spot.</summary>
        public Image Picture(Spot spot, Sprite? sprite, ImageFit fit = ImageFit.Contain) =>
            parent.Box("Picture", spot).Add(new Image { Sprite = sprite, Fit = fit });

        /// <summary>A sprite of <see cref="Plates"/> or <see cref="HudArt"/>, at the size it was painted.</summary>
        public Widget Plate(string name, Spot spot, Sprite sprite) =>
            parent.Box(name, spot).Add(new Image { Sprite = sprite, Fit = ImageFit.Natural }).Widget;

        /// <summary>A violet panel, or one of another colour, framed in wood.</summary>
        public Widget Panel(string name, Spot spot, Color? color = null) =>
            parent.Plate(name, spot, Plates.Frame(spot.Width, spot.Height, color ?? Palette.Panel));

        /// <summary>A dark inset.</summary>
        public Widget Well(string name, Spot spot) => parent.Plate(name, spot, Plates.Well(spot.Width, spot.Height));

        /// <summary>
        /// Covers the parent with a colour, by default the dimming behind a popup, and keeps the pointer from all behind.
        /// </summary>
        public Widget Backdrop(string name, Color? color = null)
        {
            var backdrop = parent.Cover(name);
            backdrop.Add(new Image { Sprite = Sprite.Blank, Fit = ImageFit.Stretch, Color = color ?? Palette.Ink.WithAlpha(0.6f) });
            backdrop.Add(new PointerTarget());
            return backdrop;
        }

        /// <summary>A glow with slowly turning rays, to go behind a prize.</summary>
        public Widget Radiance(Spot spot, Color color)
        {
            var radiance = parent.Box("Radiance", spot);
            radiance.Tint = color;
            radiance.Picture(Spot.Whole, Plates.Glow(256));
            radiance.Picture(Spot.Whole, Plates.Rays(512)).Node.Spin(secondsPerTurn: 16);
            return radiance;
        }

        /// <summary>The red mark on the parent's top right corner that says something is waiting.</summary>
        public Widget Badge()
        {
            var badge = parent.Picture(new(Anchor.TopRight, -4, -4, 40), Icons.Badge).Widget;
            badge.Pulse(swell: 0.18f);
            return badge;
        }

        /// <summary>A player's square picture in a rim, showing the default one to begin with.</summary>
        public Image Avatar(Spot spot, Color? rim = null) => parent
            .Plate("Avatar", spot, Plates.Tag(spot.Width, spot.Height, rim ?? Palette.Cream))
            .Picture(new(0, 0, spot.Width - 16, spot.Height - 16), Icons.DefaultAvatar, ImageFit.Stretch);

        /// <summary>A bar in a well, empty to begin with. Set the image's fill; its parent is the whole bar.</summary>
        public Image ProgressBar(Spot spot, Color? color = null)
        {
            Spot inside = new(0, 0, spot.Width - 2 * Inset, spot.Height - 2 * Inset);
            var bar = parent.Well("Progress bar", spot)
                .Plate("Fill", inside, Plates.Bar(inside.Width, inside.Height, color ?? Palette.Green));
            var fill = bar.Require<Image>();
            fill.Fill = 0;
            return fill;
        }

        /// <summary>A hero whose body, without headgear, stands on the spot's bottom edge and is as tall as the spot.</summary>
        public Figure Figure(string name, Spot spot, bool facesLeft = false)
        {
            var soles = parent.Box(name, spot with { Y = spot.Y - spot.Height / 2, Width = 0, Height = 0 });
            soles.LocalScale = new(spot.Height / Game.Figure.Height);
            return soles.Add(new Figure { FacesLeft = facesLeft });
        }

        /// <summary>Hidden icons, ready to fly to a counter. Build them last, so that they fly over everything.</summary>
        public List<EffectCoin> FlyingIcons(Sprite icon, int count, Action onArrival) =>
        [
            .. Enumerable.Range(0, count).Select(_ =>
                parent.Picture(new(0, 0, 64), icon).Hidden().Node.Add(new EffectCoin { OnArrival = onArrival })),
        ];
    }

    extension(Renderer renderer)
    {
        /// <summary>The widget that an image or a label is on.</summary>
        public Widget Widget => (Widget)renderer.Node;
    }

    /// <summary>Lets a control start out hidden, in the line that builds it.</summary>
    public static T Hidden<T>(this T control) where T : Component
    {
        control.Node.Active = false;
        return control;
    }

    public static Widget Hidden(this Widget widget)
    {
        widget.Active = false;
        return widget;
    }
}
