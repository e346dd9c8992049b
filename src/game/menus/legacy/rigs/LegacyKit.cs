namespace Skarrow.Game;

/// <summary>What the legacy menu's rigs share: clicks that follow the legacy volume, touch objects and switches.</summary>
public sealed class LegacyKit(Node scene)
{
    public static MenuClick Menu => MenuClick.Instance;
    public static GameManager Match => GameManager.instance;
    public static bool SoundIsOn => Prefs.GetInt(GameParameter.MusicMute) == 0;

    public List<(Node Node, Func<bool> When)> Conditional { get; } = [];

    /// <summary>A handler that sounds. A touch object needs no more than that: the manager acts on it.</summary>
    public static Action Click(Action? then = null) => () =>
    {
        if (SoundIsOn) FightSounds.Effects.PlayOnce(Sounds.ClickButton);
        then?.Invoke();
    };

    /// <summary>Puts a touch object of the same name under a control.</summary>
    public Widget Touch(PointerTarget face, string tag = "")
    {
        var spot = scene.Child(face.Node.Name);
        (spot.Layer, spot.Tag) = (TouchSpot.Layer, tag);
        var area = spot.Add(new BoxCollider { Size = Vector2.One, IsTrigger = true, Enabled = false });
        spot.Add(new TouchSpot { Face = face, Area = area });
        return face.Widget;
    }

    /// <summary>The touch objects named with "-" and "+", at the two ends of a spot.</summary>
    public void Steppers(Widget parent, string name, Spot spot)
    {
        foreach (var (sign, icon, side) in ((string, Sprite, int)[])[("-", Icons.ArrowLeft, -1), ("+", Icons.ArrowRight, 1)])
        {
            var end = spot with { X = spot.X + side * (spot.Width - spot.Height) / 2, Width = spot.Height };
            Touch(parent.IconButton(name + sign, end, icon, Click()));
        }
    }

    /// <summary>A touch object with a box that is ticked while a setting is on.</summary>
    public Widget Switch(Widget parent, string name, Spot spot, string caption, Func<bool> isOn)
    {
        var button = parent.TextButton(name, spot, caption, Palette.Violet, Click(), Plates.Well(40, 40));
        ShowWhen(button.Icon.Widget.Picture(Spot.Whole, Icons.Tick).Node, isOn);
        return Touch(button);
    }

    public void ShowWhen(Node node, Func<bool> condition) => Conditional.Add((node, condition));

    /// <summary>A picture that keeps a fight from starting for as long as it is drawn.</summary>
    public static Widget Barring(Image picture, bool isB)
    {
        picture.Node.Add(new skin());
        picture.Node.Add<SkinMarker>(isB ? new SkinBleu() : new SkinRouge());
        return picture.Widget;
    }

    public static Sprite? WeaponIcon(int number) => number == 0 ? Icons.Dice : Manager.Instance.GetAvatarWeapon(number - 1);
}
