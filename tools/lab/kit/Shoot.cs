namespace Skarrow.Lab;

/// <summary>
/// Puts a static method that takes a <see cref="Shoot"/> in the gallery.
/// <c>MenuShots.DailyReward</c> is known there as <c>menu-daily-reward</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class ShotAttribute : Attribute;

/// <summary>Takes the pictures of one shot, and names their files after it.</summary>
sealed class Shoot(Studio studio, string pathStem, Arguments given)
{
    readonly List<(string Caption, Pixels Picture)> cells = [];

    public int Seed => given.Seed;
    public Vector2 ScreenSize => given.ScreenSize;

    /// <summary>What to start a <see cref="GameDriver"/> with, so that it plays with the gallery's seed and size.</summary>
    public Setup Setup => new() { Seed = Seed, ScreenSize = ScreenSize };

    /// <summary>Saves the present picture. A shot that takes several tells them apart by a suffix.</summary>
    public void Snap(App app, string suffix = "") => Studio.SavePng(Capture(app), Announce(suffix));

    /// <summary>Keeps the present picture for the next <see cref="Sheet"/>.</summary>
    public void Cell(App app, string caption) => cells.Add((caption, Capture(app)));

    /// <summary>Saves the cells kept so far as one contact sheet.</summary>
    public void Sheet(int columns, string suffix = "")
    {
        ContactSheet.Save(Announce(suffix), cells, columns, ScreenSize.X / ScreenSize.Y);
        cells.Clear();
    }

    Pixels Capture(App app)
    {
        app.ScreenSize = ScreenSize;
        return studio.Capture(app);
    }

    string Announce(string suffix)
    {
        string path = suffix.Length == 0 ? $"{pathStem}.png" : $"{pathStem}-{suffix}.png";
        Console.WriteLine($"picture {path}");
        return path;
    }
}
