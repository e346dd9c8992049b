namespace Skarrow.Assets;

/// <summary>The texts built into the game, by names such as "Strings/strings-fr" and "Survival/rounds".</summary>
public static class TextResources
{
    /// <summary>The text of that name, or none.</summary>
    public static string? Load(string name)
    {
        if (typeof(TextResources).Assembly.GetManifestResourceStream(name) is not { } stream) return null;
        using StreamReader reader = new(stream);
        return reader.ReadToEnd();
    }
}
