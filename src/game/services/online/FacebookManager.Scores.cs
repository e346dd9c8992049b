namespace Skarrow.Game;

// The player's dealings with the score server.
public sealed partial class FacebookManager
{
    const string Uploaded = "Form upload complete!";

    /// <summary>How much of a reply is copied to the log.</summary>
    const int LoggedLength = 500;

    public string serviceURL => Device.Settings.ScoreServerUrl;

    static (string, object) UserId => ("userID", Prefs.GetString(UserIdKey));
    static Manager.DataTracking Statistics => Manager.Instance.dataTracking;

    /// <summary>
    /// A routine, which stores the answer under <see cref="CountryKey"/>. Only two capitals name a flag, so any other answer
    /// is stored as none: a server's text, however long, would otherwise be written with every save.
    /// </summary>
    public IEnumerable<Wait> LoadCountryCode() => ScoreProtocol.Send(serviceURL, "get_countrycode", code =>
    {
        Prefs.SetString(CountryKey, code is [>= 'A' and <= 'Z', >= 'A' and <= 'Z'] ? code : "");
        Log.Info($"Country code: {Excerpt(code)}");
    });

    /// <summary>Asks for both rankings, each of at most <paramref name="number"/> rows. The answer may outlive the asker's scene.</summary>
    /// <param name="onFailure">Runs instead of the callback when no readable answer comes.</param>
    public void GetListHighScore(int number, Action<DataRanking> callBack, Action? onFailure = null) =>
        Run(GetRankings(number, callBack, onFailure));

    public void PostPlayerScore(int score) => RunIfLoggedIn(PostScore(score));

    /// <summary>Posts the quick-play statistics, with the hero and the weapon's index that are used most.</summary>
    public void PostScoreOnlineMode(string topCharacter, int topWeapon) => RunIfLoggedIn(PostOnline(topCharacter, topWeapon));

    public void PostSurvivalMode(string topCharacter, int topWeapon) => RunIfLoggedIn(PostSurvival(topCharacter, topWeapon));

    /// <summary>A routine, which downloads a picture.</summary>
    public IEnumerable<Wait> LoadImgEnumerator(string imgURL, Action<Sprite> callback) => ScoreProtocol.Download(imgURL, callback);

    IEnumerable<Wait> GetRankings(int number, Action<DataRanking> callBack, Action? onFailure)
    {
        DataRanking? ranking = null;
        foreach (var wait in GetScore(number, json => ScoreProtocol.Read<DataRanking>(json, read => ranking = read))) yield return wait;
        if (ranking is null)
        {
            onFailure?.Invoke();
            yield break;
        }

        ranking.online = [.. ranking.online.Take(number)];
        ranking.survival = [.. ranking.survival.Take(number)];
        callBack(ranking);
    }

    IEnumerable<Wait> GetScore(int number, Action<string> callBack) => ScoreProtocol.Send(serviceURL, "get_online_new", json =>
    {
        Log.Info(Uploaded);
        Log.Info(Excerpt(json));
        callBack(json);
    }, Prefs.Has(UserIdKey) ? [("count", number), UserId] : [("count", number)]);

    IEnumerable<Wait> PostScore(int score) =>
        Post("post_score", ("name", Prefs.GetString(NameKey)), ("authen_type", "fb"), ("score", score));

    IEnumerable<Wait> PostOnline(string topCharacter, int topWeapon) => Post("post_online_mode",
        ("total", Statistics.total), ("totalwin", Statistics.totalWin), ("top_weapon", topWeapon), ("top_character", topCharacter));

    IEnumerable<Wait> PostSurvival(string topCharacter, int topWeapon) => Post("post_survival_mode",
        ("maxRound", Statistics.maxRound), ("totalSurvival", Statistics.totalSurvival),
        ("top_weapon", topWeapon), ("top_character", topCharacter));

    IEnumerable<Wait> Post(string action, params (string, object)[] fields) =>
        ScoreProtocol.Send(serviceURL, action, _ => Log.Info(Uploaded), [UserId, .. fields]);

    /// <summary>Whoever has logged in once goes on posting in later runs.</summary>
    void RunIfLoggedIn(IEnumerable<Wait> post)
    {
        if ((Social.IsLoggedIn && player is not null) || Prefs.Has(UserIdKey)) Run(post);
        else Log.Info("Need to login first");
    }

    static string Excerpt(string reply) => reply[..Math.Min(reply.Length, LoggedLength)].ReplaceLineEndings(" ");
}
