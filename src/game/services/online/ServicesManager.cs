namespace Skarrow.Game;

/// <summary>
/// Fetches the name, flag and picture that the computer wears in quick play. It outlives scenes, because the fight reads
/// <see cref="opponent"/>; each scene's curtain points <see cref="ava"/>, <see cref="name"/> and <see cref="flag"/> at its own panel.
/// </summary>
public sealed class ServicesManager : OnDemandSingleton<ServicesManager>
{
    /// <summary>The last one received. Its name is empty until one has been.</summary>
    public OpponentUser opponent { get; private set; } = new();

    public Image? ava { get; set; }
    public Label? name { get; set; }
    public Image? flag { get; set; }

    public SpriteAtlas flagAtlas => Flags.Atlas;
    public string urlServices => Device.Settings.ScoreServerUrl;

    /// <summary>The flag of a country code in either case, if there is one.</summary>
    public static Sprite? FlagOf(string countryCode) => Flags.Atlas[countryCode.ToLowerInvariant()];

    public void GetRandomOpponent() => Run(GetOpponent(SetInformation));

    public IEnumerable<Wait> GetOpponent(Action<OpponentUser> callBack) => ScoreProtocol.Send(
        urlServices, "get_opponent", json => ScoreProtocol.Read<OpponentUser>(json, found => callBack(opponent = found)));

    public void SetInformation(OpponentUser user)
    {
        name?.Text = user.name;
        flag?.Sprite = FlagOf(user.country);
        if (user.avatar is not null) ava?.Sprite = user.avatar;
        else Run(LoadImgEnumerator(user.picture, picture => OnLoadAvatarDone(user, picture)));
    }

    public IEnumerable<Wait> LoadImgEnumerator(string imgURL, Action<Sprite> callback) => ScoreProtocol.Download(imgURL, callback);

    /// <summary>A slow picture may come after the next search has found someone else.</summary>
    void OnLoadAvatarDone(OpponentUser user, Sprite picture)
    {
        user.avatar = picture;
        if (user == opponent) ava?.Sprite = picture;
    }
}
