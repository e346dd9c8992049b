namespace Skarrow.Files;

/// <summary>The names under which a file that could not be read is kept: NAME.damaged, then NAME.damaged-2 and so on.</summary>
public static class DamagedCopies
{
    /// <summary>The first of those names beside <paramref name="path"/> that nothing has taken yet.</summary>
    public static string FreeName(string path)
    {
        var copy = path + ".damaged";
        for (var number = 2; Path.Exists(copy); number++) copy = $"{path}.damaged-{number}";
        return copy;
    }
}
