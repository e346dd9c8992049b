/*
 * Sorts a command line into words and options in the constructor, which refuses unknown options
 * and missing values. Numbers are kept as text and parsed only when a command asks for them, so a
 * malformed one throws at that point.
 */
using System.Globalization;

namespace Skarrow.Lab;

/// <summary>What follows a command's name: plain words, and options with one value each.</summary>
sealed class Arguments
{
    readonly List<string> words = [];
    readonly Dictionary<string, string> options = [];

    public Arguments(string[] args, string usage)
    {
        for (int i = 0; i < args.Length; i++)
        {
            // An option is known if the usage text has it followed by a space, so "--run" does not
            // pass for "--runs N". Its value is the next argument, whatever that looks like, and
            // the last of repeated options wins.
            if (!args[i].StartsWith("--", StringComparison.Ordinal)) words.Add(args[i]);
            else if (args[i] != "--seed" && !usage.Contains(args[i] + " ")) throw new UsageException($"There is no option {args[i]}.");
            else if (i + 1 == args.Length) throw new UsageException($"{args[i]} needs a value.");
            else options[args[i]] = args[++i];
        }
    }

    /// <summary>How many plain words there are.</summary>
    public int Count => words.Count;

    public int Seed => Option("--seed", 1);

    /// <summary>
    /// Needs exactly two parts around a small "x"; "1024" or "1x2x3" is refused.
    /// </summary>
    public Vector2 ScreenSize => Option("--size", "1280x720").Split('x') is [var width, var height]
        ? new(Parse(width), Parse(height))
        : throw new UsageException("A size is written like 1024x768.");

    public string Word(int index, string? otherwise = null) =>
        words.ElementAtOrDefault(index) ?? otherwise ?? throw new UsageException("An argument is missing.");

    /// <summary>
    /// The default passes through text and back, so that one parser serves both cases.
    /// </summary>
    public int Number(int index, int? otherwise = null) => Parse(Word(index, otherwise?.ToString(CultureInfo.InvariantCulture)));

    public string Option(string name, string otherwise) => options.GetValueOrDefault(name, otherwise);

    public int Option(string name, int otherwise) => Parse(Option(name, otherwise.ToString(CultureInfo.InvariantCulture)));

    static int Parse(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : throw new UsageException($"'{text}' is not a number.");
}
