using System.Globalization;

namespace Skarrow.Game;

/// <summary>One line of the round table.</summary>
/// <param name="numberAI">The round has enemies of the levels from 1 to this.</param>
/// <param name="SumAttackRound">What their levels may add up to.</param>
public readonly record struct CustomMap(int numberAI, int SumAttackRound)
{
    /// <summary>How many enemies there are of each level.</summary>
    public int PerLevel => SumAttackRound / (numberAI * (numberAI + 1) / 2);

    public int Enemies => PerLevel * numberAI;

    /// <summary>Reads a table of lines such as "3,20", one for each round, whatever ends its lines.</summary>
    public static List<CustomMap> Parse(string table) => [.. table.TrimEnd().ReplaceLineEndings("\n").Split('\n').Select(ParseLine)];

    static CustomMap ParseLine(string line, int index) =>
        line.Split(',') is [var first, var second] && int.TryParse(first, CultureInfo.InvariantCulture, out int levels)
        && int.TryParse(second, CultureInfo.InvariantCulture, out int budget)
        && Enum.IsDefined((LevelEnemySurvival)(levels - 1)) && new CustomMap(levels, budget) is { PerLevel: > 0 } round
            ? round
            : throw new FormatException(
                $"Line {index + 1} of the round table, '{line.Trim()}', needs a number of levels and a budget that pays for each.");
}
