namespace Skarrow.Game;

// The privacy notice, which greets players with a European system language.
public sealed partial class GameManager
{
    public const string PrivacyNoticeName = "Gdp";

    /// <summary>The preference key that turns the greeting off. The game itself never writes it.</summary>
    const string NoGreetingKey = "Eu";

    /// <summary>The last four are Serbo-Croatian.</summary>
    static readonly string[] EuropeanLanguages =
    [
        "fr", "it", "el", "nl", "da", "fi", "bg", "ca", "et", "de", "hu", "lv", "lt", "pl", "pt", "ro", "sk", "sl", "es", "sv", "cs",
        "sh", "sr", "hr", "bs",
    ];

    /// <summary>Its own canvas, which lasts from scene to scene with it.</summary>
    public Canvas? screen { get; init; }

    public bool IsEuropean { get; private set; }

    void GreetEuropeans()
    {
        IsEuropean = EuropeanLanguages.Contains(Device.Language.TwoLetterISOLanguageName);
        if (IsEuropean && Prefs.GetInt(NoGreetingKey) == 0) ShowPrivacyNotice();
    }

    void ShowPrivacyNotice() => screen?.Children.FirstOrDefault(child => child.Name == PrivacyNoticeName)?.Active = true;
}
