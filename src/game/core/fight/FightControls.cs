/*
 * Lays out the touch controls once, according to the number of players and the handedness held by
 * GameManager. A lone player keeps one stick, and the two buttons go to the opposite corner, where
 * the other stick is hidden. Other code reads the sticks, buttons and recharge ring through the
 * properties.
 */
namespace Skarrow.Game;

/// <summary>The two sticks and player 1's two buttons, each with its keys written on it.</summary>
public sealed class FightControls
{
    const float StickFromEdge = 180, StickHeight = 165, StickReach = 70;

    public FightControls(Canvas canvas)
    {
        var match = GameManager.instance;
        Root = canvas.Cover("Controls");
        LeftStick = AddStick(Names.LeftStick, Anchor.BottomLeft, StickFromEdge, StickKeys.Esdf, "E S D F");
        RightStick = AddStick(Names.RightStick, Anchor.BottomRight, -StickFromEdge, StickKeys.Arrows, "Arrows");
        // Handedness counts only for a lone player; with two, the layout is the right-handed one
        // and both sticks stay visible.
        bool leftHanded = match.LeftUser && match.OnePlayer;
        SecondStick = leftHanded ? RightStick : LeftStick;
        SecondStick.Node.Active = !match.OnePlayer;

        // Offsets run from the chosen corner, so their sign has to turn with it: Attack sits at
        // 156 from the left edge, or at -156 from the right.
        var (corner, inwards) = leftHanded ? (Anchor.BottomRight, -1) : (Anchor.BottomLeft, 1);
        Attack = Root.RoundButton("Attack", new(corner, 156 * inwards, 150, 168), null, null, "#FF7A2E", actsOnPress: true);
        var ring = Attack.Widget.Cover("Recharge", margin: 2);
        // Attack's grey look when disabled would otherwise reach the ring, which is a child of the
        // button.
        ring.Add(new NeverGreyed());
        AttackFill = ring.Add(new Image { Sprite = HitEffects.Ring, Color = Palette.Yellow, FillMethod = FillMethod.Clockwise });
        Attack.Widget.KeyHint("A");

        Jump = Root.RoundButton("Jump", new(corner, 354 * inwards, 123, 126), Icons.Jump, null, Palette.Blue, actsOnPress: true);
        Jump.Widget.KeyHint("Space");
    }

    /// <summary>The parent of them all.</summary>
    public Widget Root { get; }

    public Stick LeftStick { get; }
    public Stick RightStick { get; }

    /// <summary>The stick that a lone player does not use.</summary>
    public Stick SecondStick { get; }

    public Button Attack { get; }
    public Image AttackFill { get; }
    public Button Jump { get; }

    Stick AddStick(string name, Anchor corner, float x, StickKeys keys, string hint)
    {
        var pad = Root.Plate(name, new(corner, x, StickHeight, HudArt.StickDiameter), HudArt.StickBase);
        pad.KeyHint(hint);
        // The knob is a child of the pad, so it is placed relative to the pad's middle.
        return pad.Add(new Stick { Keys = keys, Knob = pad.Plate("Knob", new(0, 0, 100), HudArt.StickKnob), Reach = StickReach });
    }

    /// <summary>The ring matters most while its button is off.</summary>
    sealed class NeverGreyed : Behaviour, IStyler
    {
        public void Style(ref Surface surface) => (surface.Grey, surface.Tint) = (false, Color.White);
    }
}
