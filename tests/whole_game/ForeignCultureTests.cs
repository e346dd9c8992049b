using System.Globalization;
using System.Text.RegularExpressions;

namespace Skarrow.Tests;

/// <summary>A system may write 6,5 for six and a half, or fold a capital I into a dotless i; the game must not follow it.</summary>
public partial class ForeignCultureTests
{
    static readonly string[] Texts = [PrefsFile.Name, "settings.json", "remote-config.json", LocalAnalytics.FileName];

    [Theory, InlineData("de-DE"), InlineData("tr-TR")]
    public void A_match_a_reload_and_a_score_post_write_what_they_write_in_the_invariant_culture(string culture)
    {
        // The foreign run goes first, so that what a class builds as it loads is built in that culture where this runs alone.
        var foreign = Play(CultureInfo.GetCultureInfo(culture));
        var invariant = Play(CultureInfo.InvariantCulture);
        Assert.Equal(invariant.Keys.Order(), foreign.Keys.Order());
        Assert.Subset(invariant.Keys.ToHashSet(), new HashSet<string> { PrefsFile.Name, LocalAnalytics.FileName });
        foreach (var (name, text) in invariant)
        {
            var (lines, others) = (text.Split('\n'), foreign[name].Split('\n'));
            int at = lines.Zip(others).TakeWhile(pair => pair.First == pair.Second).Count();
            Assert.True(
                text == foreign[name], $"{name} differs at line {at + 1}:\n{lines.ElementAtOrDefault(at)}\n{others.ElementAtOrDefault(at)}");
        }
    }

    /// <summary>The language of the system still names the player's country to the score server.</summary>
    [Theory]
    [InlineData("de-DE", "DE"), InlineData("fr-FR", "FR"), InlineData("ru-RU", "RU"), InlineData("pt-BR", "BR"), InlineData("tr-TR", "TR")]
    [InlineData("ar-SA", "SA"), InlineData("hi-IN", "IN"), InlineData("ja-JP", "JP"), InlineData("", GameDriver.ServerCountry)]
    public void In_any_language_a_match_is_played_and_posted_from_the_language_s_country(string language, string country)
    {
        var culture = CultureInfo.GetCultureInfo(language);
        using var game = GameDriver.Returning(new() { ScoreServer = true, Options = options => options with { Language = culture } });
        if (game.IsShown(GameManager.PrivacyNoticeName)) game.Click("Close privacy notice");
        FacebookManager.instance.OnLoginClick();
        game.SignIn("Ada");
        FacebookManager.instance.Run(FacebookManager.instance.LoadCountryCode());
        game.StartFight(GameMode.QuickPlay);
        game.EndMatch(player1Wins: true);
        game.AwaitNetwork();
        Assert.Equal(country, Prefs.GetString(FacebookManager.CountryKey));
        Assert.Empty(game.Warnings);
    }

    [Theory]
    [InlineData("de-DE"), InlineData("fr-FR"), InlineData("ru-RU"), InlineData("pt-BR"), InlineData("tr-TR")]
    [InlineData("ar-SA"), InlineData("hi-IN"), InlineData("ja-JP")]
    public void Outlines_are_written_as_path_data_whatever_the_culture(string culture)
    {
        Func<string>[] outlines =
        [
            () => Shapes.Box(-15, -16, 10.5f, 32, 2), () => Shapes.Oval(0.5f, -1.25f, 9.5f, 4.5f),
            () => Shapes.Polygon(new(-0.5f, 1.5f), new(2.25f, -3), new(4, 4.75f)), () => Shapes.Twinkle(1.5f, -2.5f, 3.5f),
        ];
        var invariant = outlines.Select(outline => outline()).ToList();
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            Assert.Equal(invariant, outlines.Select(outline => outline()));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>The files of the data folder, and the lines logged and the texts shown, after the same seeded play.</summary>
    static Dictionary<string, string> Play(CultureInfo culture)
    {
        var (before, beforeUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (culture, culture);
        try
        {
            using var game = GameDriver.Returning(new() { ScoreServer = true, Arrange = () => Prefs.SetFloat("HighScore", 12.5f) });
            List<string> log = [];
            game.App.Logged += (_, line) => log.Add(line);
            FacebookManager.instance.OnLoginClick();
            game.SignIn("Işıl İnce");
            game.StartFight(GameMode.QuickPlay);
            game.EndMatch(player1Wins: true);
            game.Until(() => game.IsShown("End popup"));
            game.Seconds(1);
            string shown = game.TextOf("End popup");
            game.AwaitNetwork();
            game.Restart();

            // Analytics are written on another thread, and only a quit waits for the last of them to be on disk.
            game.Quit();
            var written = Texts.Select(name => Path.Combine(game.Folder, name)).Where(File.Exists)
                .ToDictionary(path => Path.GetFileName(path), path => RandomId().Replace(File.ReadAllText(path), "ID"));
            written["log"] = string.Join('\n', log);
            written["shown"] = shown;
            return written;
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (before, beforeUi);
        }
    }

    /// <summary>The ids of the device and of the player, which each install draws anew.</summary>
    [GeneratedRegex("[0-9a-f]{32}")]
    private static partial Regex RandomId();
}
