namespace Skarrow.Game;

/// <summary>An amount left to chance: a unit times a whole number from <paramref name="Least"/> to <paramref name="Most"/>.</summary>
public readonly record struct Purse(int Unit, int Least, int Most)
{
    public int Draw() => Unit * Dice.Rules.Int(Least, Most + 1);

    public override string ToString() => $"{Unit * Least}-{Unit * Most}";
}
