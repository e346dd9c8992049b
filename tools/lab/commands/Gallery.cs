/*
 * Finds the methods marked as shots by reflection, and runs those that match a filter, each with
 * its own path in the output folder and one studio shared by all. A shot that fails is printed and
 * counted, and the rest still run.
 */
using System.Reflection;
using System.Text.Json;

namespace Skarrow.Lab;

/// <summary>Takes every <see cref="ShotAttribute">shot</see> whose name contains the filter. The shots are in shots/.</summary>
static class Gallery
{
    public static void Run(Arguments given, Report report)
    {
        string folder = Directory.CreateDirectory(given.Word(0)).FullName, filter = given.Word(1, otherwise: "");
        // An empty filter is contained in every name, so without one all shots are taken.
        var shots = AllShots().Where(shot => shot.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        // Checked before the studio opens, so the list of names can be had without a display.
        if (shots.Count == 0) throw new UsageException($"The shots are: {string.Join(", ", AllShots().Select(shot => shot.Name))}.");

        using var studio = new Studio();
        int errors = 0;
        foreach (var (name, take) in shots)
        {
            try
            {
                take(new(studio, Path.Combine(folder, name), given));
            }
            catch (Exception fault) when (fault is not UsageException)
            {
                Console.Error.WriteLine($"{name}: {fault}");
                errors++;
            }
        }

        report.Add("shots", shots.Count);
        report.Add("errors", errors, atMost: 0);
    }

    /// <summary>
    /// Method Home in class MenuShots becomes "menu-home". A marked method must be static, take a
    /// single Shoot and return nothing, or making its delegate throws and no shot is taken; it may
    /// be private.
    /// </summary>
    static IEnumerable<(string Name, Action<Shoot> Take)> AllShots() =>
        from type in typeof(Gallery).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where method.IsDefined(typeof(ShotAttribute))
        let name = JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace("Shots", "") + method.Name)
        orderby name
        select (name, method.CreateDelegate<Action<Shoot>>());
}
