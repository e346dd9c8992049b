namespace Skarrow.Game;

/// <summary>Loads the string tables for the player's language when it is created, and looks texts up in them from then on.</summary>
public sealed class ResourceManager : Behaviour
{
    static readonly RunLocal<StringResourceManager> loaded = new();

    /// <summary>A language code that a development build uses instead of the device's.</summary>
    public string debugIsoCode { get; init; } = "";

    public static StringResourceManager stringResources => loaded.Value;

    public static string GetString(string key) => stringResources.GetString(key);

    public static string GetString(string key, params object?[] arguments) => stringResources.GetString(key, arguments);

    public static string[]? GetStringKeys() => stringResources.GetStringKeys();

    protected override void OnCreate()
    {
        loaded.Value = new(TextResources.Load);
        bool overridden = Device.IsDevelopmentBuild && debugIsoCode != "";
        string code = overridden ? debugIsoCode : StringResourceManager.GetISOCodeFromSystemLanguage();

        // The base table stays underneath, for whatever the language's table lacks.
        stringResources.LoadStrings(null, loadComposites: true);
        stringResources.LoadStrings(code, loadComposites: true);
    }
}
