namespace Skarrow.Platform;

/// <summary>The running app's preferences: small values by key that outlive the run. Changes are written when the frame ends.</summary>
public static class Prefs
{
    static PrefStore Store => App.Current.Prefs;

    public static int GetInt(string key, int fallback = 0) => Store.Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.Get(key, fallback);

    public static void SetInt(string key, int value) => Store.Set(key, value);

    public static void SetFloat(string key, float value) => Store.Set(key, value);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static bool Has(string key) => Store.Has(key);

    public static void Delete(string key) => Store.Delete(key);
}
