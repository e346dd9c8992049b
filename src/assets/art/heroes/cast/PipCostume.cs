using static Skarrow.Assets.Palette;

namespace Skarrow.Assets;

/// <summary>Everybody's first hero: a stick figure with a scarf and one stubborn curl.</summary>
sealed class PipCostume() : StickCostume("char_default", "#6C78CC")
{
    public override void Head(Pen pen)
    {
        pen.Line("M0 -26Q-3 -42 8 -41Q14 -37 8 -34", Ink, 3.4f);
        Skin(pen, Cream);
        BeadEyes(pen);
        pen.Line("M-5 -10L6 -7M14 -7L22 -10", Ink, 2.6f);
        Grin(pen);
    }

    protected override void Chest(Pen pen)
    {
        Trinket(pen, "M-8 -36Q-24 -46 -42 -40L-35 -34L-42 -26Q-24 -33 -8 -29Z", Orange);
        base.Chest(pen);
        Trinket(pen, "M-14 -39H14Q17 -28 3 -21Q-16 -27 -14 -39Z", Orange);
    }
}
