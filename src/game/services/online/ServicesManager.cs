namespace Skarrow.Game;

/// <summary>
/// Fetches the name, flag and picture that the computer wears in quick play. It outlives scenes, because the fight reads
/// <see cref="opponent"/>; each scene's curtain points <see cref="ava"/>, <see cref="name"/> and <see cref="flag"/> at its own panel.
/// </summary>
public sealed class ServicesManager : Singleton<ServicesManager>
{
    /// <summary>The last one received. Its name is empty until one has been.</summary>
    public OpponentUser opponent { get; private set; } = new();

    public Image? ava { get; set; }
    public Label? name { get; set; }
    public Image? flag { get; set; }

    public SpriteAtlas flagAtlas => Flags.Atlas;

    /// <summary>The flag of a country code in either case, if there is one.</summary>
    public static Sprite? FlagOf(string countryCode) => Flags.Atlas[countryCode.ToLowerInvariant()];

    public void GetRandomOpponent() => Run(GetOpponent(SetInformation));

    IEnumerable<Wait> GetOpponent(Action<OpponentUser> callBack) =>
        ScoreProtocol.Send("get_opponent", json => ScoreProtocol.Read<OpponentUser>(json, found => callBack(opponent = found)));

    void SetInformation(OpponentUser user)
    {
        name?.Text = user.name;
        flag?.Sprite = FlagOf(user.country);
        Run(ScoreProtocol.Download(user.picture, picture => OnLoadAvatarDone(user, picture)));
    }

    /// <summary>A slow picture may come after the next search has found someone else.</summary>
    void OnLoadAvatarDone(OpponentUser user, Sprite picture)
    {
        user.avatar = picture;
        if (user == opponent) ava?.Sprite = picture;
    }
}
