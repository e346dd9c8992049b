using System.Text.Json.Serialization;

namespace Skarrow.Game;

// What the score server sends. Each property is spelled as its key on the wire.

/// <summary>A player of the rankings, or the one who is logged in.</summary>
public sealed class FacebookUser
{
    public string userID { get; set; } = "";
    public string userName { get; set => field = ScoreProtocol.CutName(value); } = "";
    public string email { get; set; } = "";
    public int score { get; set; }
    public int maxRound { get; set; }
    public int totalSurvival { get; set; }
    public int onlineTotal { get; set; }

    /// <summary>In whole percent.</summary>
    public int onlineWinrate { get; set; }

    /// <summary>A weapon's index, which need not be one that this game knows.</summary>
    public int topWeapon { get; set; }

    public string topCharacter { get; set; } = "";
    public int positionOnline { get; set; }
    public int positionSurvival { get; set; }

    /// <summary>The row's place in its list.</summary>
    public int position { get; set; }

    public string avatarURL { get; set; } = "";
    public string countryCode { get; set; } = "";

    [JsonIgnore] public Sprite? avatar { get; set; }

    public static IEnumerable<Wait> LoadImgEnumerator(string imgURL, Action<Sprite> callback) => ScoreProtocol.Download(imgURL, callback);

    /// <summary>Downloads <see cref="avatar"/>. The download outlives the scene.</summary>
    public void GetAvatarPicture() => FacebookManager.instance.Run(LoadImgEnumerator(avatarURL, picture => avatar = picture));
}

public sealed class DataRanking
{
    /// <summary>The player who asked. With no name, the server does not rank them.</summary>
    public FacebookUser user { get; set => field = value ?? new(); } = new();

    public List<FacebookUser> survival { get; set => field = Rows(value); } = [];
    public List<FacebookUser> online { get; set => field = Rows(value); } = [];

    static List<FacebookUser> Rows(List<FacebookUser>? sent) => [.. sent?.OfType<FacebookUser>() ?? []];
}

/// <summary>The face that the computer wears in quick play.</summary>
public sealed class OpponentUser
{
    public string name { get; set => field = ScoreProtocol.CutName(value); } = "";
    public string country { get; set; } = "";
    public string picture { get; set; } = "";

    [JsonIgnore] public Sprite? avatar { get; set; }
}
