namespace Skarrow.Game;

/// <summary>What the legacy menu's rigs share: clicks that follow the legacy volume, touch objects and switches.</summary>
public sealed class LegacyKit(Node scene)
{
    public static MenuClick Menu => MenuClick.Instance;
    public static GameManager Match => GameManager.instance;
    public static bool SoundIsOn => Prefs.GetInt(GameParameter.MusicMute) == 0;

    public List<Action> Refreshers { get; } = [];

    /// <summary>A handler that sounds.</summary>
    public static Action Click(Action? then = null) => () =>
    {
        if (SoundIsOn) FightSounds.Effects.PlayOnce(Sounds.ClickButton);
        then?.Invoke();
    };

    /// <summary>Puts a touch object of the same name under a control, which needs no handler: the manager acts on it.</summary>
    public Widget Touch(PointerTarget face, string tag = "", Action? feedback = null)
    {
        var spot = scene.Child(face.Node.Name);
        (spot.Layer, spot.Tag) = (TouchSpot.Layer, tag);
        var area = spot.Add(new BoxCollider { Size = Vector2.One, IsTrigger = true, Enabled = false });
        spot.Add(new TouchSpot { Face = face, Area = area, Feedback = Click(feedback) });
        return face.Widget;
    }

    /// <summary>Two arrows, named "Previous" and "Next" followed by the name, at the ends of a spot.</summary>
    public static void Steppers(Widget parent, string name, Spot spot, Action previous, Action next)
    {
        parent.IconButton($"Previous {name}", End(spot, -1), Icons.ArrowLeft, Click(previous));
        parent.IconButton($"Next {name}", End(spot, +1), Icons.ArrowRight, Click(next));
    }

    /// <summary>The square at a spot's left (-1) or right (+1) end.</summary>
    public static Spot End(Spot spot, int side) => spot with { X = spot.X + side * (spot.Width - spot.Height) / 2, Width = spot.Height };

    /// <summary>A button with a box that is ticked while a setting is on.</summary>
    /// <param name="toggle">Without one it is a touch object.</param>
    public Widget Switch(Widget parent, string name, Spot spot, string caption, Func<bool> isOn, Action? toggle = null)
    {
        var button = parent.TextButton(name, spot, caption, Palette.Violet, toggle is null ? null : Click(toggle), Plates.Well(40, 40));
        ShowWhen(button.Icon.Widget.Picture(Spot.Whole, Icons.Tick).Node, isOn);
        return toggle is null ? Touch(button) : button.Widget;
    }

    public void ShowWhen(Node node, Func<bool> condition) => Refreshers.Add(() => node.Active = condition());

    /// <summary>A picture that keeps a fight from starting for as long as it is drawn.</summary>
    public static Widget Barring(Image picture, bool isB)
    {
        picture.Node.Add(new skin());
        picture.Node.Add<SkinMarker>(isB ? new SkinBleu() : new SkinRouge());
        return picture.Widget;
    }

    public static Sprite? WeaponIcon(int number) => number == 0 ? Icons.Dice : Manager.Instance.GetAvatarWeapon(number - 1);
}
