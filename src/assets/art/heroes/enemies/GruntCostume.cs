/*
 * Builds a family of enemies from one class, with the level choosing the colour, crest, markings,
 * eyes and mouth. Head paints the crest, then the skull with Markings as its pattern, then the
 * face. All yields one costume for each entry in Colors.
 */
using static Skarrow.Assets.Palette;
using static Skarrow.Assets.Shapes;

namespace Skarrow.Assets;

/// <summary>The rank and file of survival: angry stick figures, each level with its own colour and a fiercer mark.</summary>
sealed class GruntCostume(int level) : StickCostume($"enemy_{level}", Colors[level - 1])
{
    static readonly Color[] Colors = ["#7BCB4A", "#35C4DC", "#FFD23F", "#FF8A2E", "#FF78B4", "#9B5CF0", "#E2363F", "#4A4270"];

    /// <summary>
    /// The sequence is lazy, so each pass over it creates new costumes.
    /// </summary>
    public static IEnumerable<Costume> All => Enumerable.Range(1, Colors.Length).Select(level => new GruntCostume(level));

    public override void Head(Pen pen)
    {
        // The crest comes before the skull, which covers its roots. Levels without a case, such as
        // 1 and 2, get no crest.
        Crest(pen);
        pen.Solid(Skull, Colors[level - 1], Markings, depth: 4);
        if (level < 7) SternEyes(pen, Ink);
        else BurningEyes(pen, Yellow);
        if (level < 4) Frown(pen);
        else Snarl(pen);
    }

    void Crest(Pen pen)
    {
        switch (level)
        {
            case 3: Trinket(pen, "M-24 -12L-43 -20L-38 -10L-43 2Z", Red); break;
            case 4: Trinket(pen, "M14 -22L12 -40L3 -30L-3 -44L-9 -29L-20 -38L-19 -22L-33 -24L-24 -10Z", Red); break;
            case 5: Trinket(pen, "M-2 -25Q4 -36 12 -48Q16 -34 14 -21Z", Cream); break;
            // Four spikes from -60 to 30 degrees stand 30 apart.
            case 6: Fan(pen, 0, 0, -60, 30, 4, p => Trinket(p, "M-6 -24L0 -41L6 -24Z", Steel)); break;
            case 7: Trinket(pen, "M-22 -10Q-40 -24 -27 -47Q-24 -29 -9 -23ZM10 -23Q24 -29 26 -45Q37 -25 22 -12Z", Cream); break;
            case 8: Trinket(pen, "M-20 -16L-26 -44L-11 -32L0 -50L11 -32L26 -44L20 -16Z", Gold); break;
        }
    }

    void Markings(Pen pen)
    {
        if (level == 2) pen.At(-8, -16, p => Trinket(p, Box(-9, -3, 18, 6, 2) + Box(-3, -8, 6, 16, 2), Cream), turn: -30);
        // The headband starts near x -28, where the level 3 crest, behind the skull, supplies its
        // loose ends.
        if (level == 3) pen.Cord("M-28 -11Q0 -19 28 -14", Red, 6, 1.4f);
        if (level >= 5) pen.Line("M-22 5L-11 9M-21 12L-11 15", Cream, 2.6f);
    }
}
