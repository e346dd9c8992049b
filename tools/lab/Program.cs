/*
 * Runs one measuring or testing command of the lab, chosen by the first word on the command line.
 * The table pairs each name with its usage, its summary and the method to run, and both the lookup
 * and the printed help read it, so a new command needs only a row. The chosen method gets the
 * remaining words and a Report, whose exit code becomes that of the process. Mistakes in usage and
 * a game that cannot start end with code 2 and a message on the error stream.
 */
using Skarrow.Desktop;
using Skarrow.Lab;

Command[] commands =
[
    new("tournament", Tournament.Usage, "the computer against itself, over the weapons and the arenas", Tournament.Run),
    new("bench", "", "time and memory: frames, reloads, the launch (what is drawn needs a display)", Bench.Run),
    new("crowd", "", "time and memory in survival: frames among 30 enemies, and the heap over 50 rounds", Crowd.Run),
    new("survive", "[RUNS] [WEAPON]", "how far a steady player gets in survival", Survive.Run),
    new("listen", "FILE.wav", "records a match, and measures its sound", Listen.Run),
    new("feel", "", "how a fighter stands, runs, turns, swings, jumps and fights", Feel.Run),
    new("saber", "", "how the light saber's two blades turn, beside the plain sabre's", Saber.Run),
    new("monkey", MonkeyRuns.Usage, "random input, in search of errors and dead ends", MonkeyRuns.Run),
    new("saves", Saves.Usage, "kills in the middle of saving, and starts on damaged saves", Saves.Run),
    new(Saves.SaverCommand, "DIR", "a game that saves until it is killed, for `saves`", Saves.KeepSaving),
    new("gallery", "DIR [FILTER] [--size 1024x768]", "pictures of the game's screens (needs a display)", Gallery.Run),
    new("heroes", "FILE.png [FIRST COUNT]", "a sheet of the heroes", (given, _) =>
    {
        // FIRST and COUNT belong together: as soon as a second word is given, the third is read
        // too.
        if (given.Count > 1) HeroSheet.Save(given.Word(0), given.Number(1), given.Number(2));
        else HeroSheet.Save(given.Word(0));
    }),
    new("server", "", "the score server under load: ranking speed, and posts kept in a crowd and through a kill", ServerLoad.Run),
    new("sprites", "FILE.png FILTER [COLUMNS]", "a sheet of the sprites with FILTER in their name or their class's", (given, _) =>
        ContactSheet.OfSprites(given.Word(0), given.Word(1), given.Number(2, otherwise: 8))),
];

SystemCulture.Settle();
// The name must match exactly, case included. With no arguments the lookup compares with null,
// finds no command and so falls into the help.
if (commands.FirstOrDefault(known => known.Name == args.FirstOrDefault()) is not { } command)
{
    // With no command the list is what was asked for; an unknown one is a mistake, told where mistakes go.
    var told = args.Length == 0 ? Console.Out : Console.Error;
    if (args.Length > 0) told.WriteLine($"lab: there is no command '{args[0]}'.");
    told.WriteLine("usage: lab COMMAND [--seed N]");
    foreach (var known in commands) told.WriteLine($"  {known.Name} {known.Usage}\n      {known.Summary}");
    // A bare call succeeds, so that only a mistyped command looks like a failure to a script.
    return args.Length == 0 ? 0 : 2;
}

try
{
    var report = new Report();
    // The command's own name is cut off, so its words count from 0; the usage goes along with
    // them.
    command.Run(new(args[1..], command.Usage), report);
    return report.ExitCode;
}
catch (UsageException fault)
{
    // Commands may throw this from deep inside, as the gallery does when no shot matches, and the
    // usage of the chosen command is added here.
    Console.Error.WriteLine($"lab: {fault.Message} Usage: lab {command.Name} {command.Usage}");
    return 2;
}
catch (CannotStartException fault)
{
    Console.Error.WriteLine($"lab: {fault.Message} (xvfb-run -a makes a virtual one.)");
    return 2;
}
