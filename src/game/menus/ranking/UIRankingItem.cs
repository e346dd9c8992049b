namespace Skarrow.Game;

/// <summary>One player's row in a ranking.</summary>
public sealed class UIRankingItem : Behaviour
{
    public const string NotRanked = "Not ranked";

    public required Image imgAvatar { get; init; }
    public required Label textName { get; init; }

    /// <summary>The matches played, or in survival the best round.</summary>
    public required Label textTotal { get; init; }

    /// <summary>The share of matches won, or in survival the runs played.</summary>
    public required Label textWinrate { get; init; }

    public required Label textIndexRanking { get; init; }
    public required Image imgFlag { get; init; }
    public required Image imgTopCharacter { get; init; }
    public required Image imgTopWeapon { get; init; }
    public required Image Medal { get; init; }

    public FacebookUser data { get; private set; } = new();

    public void Init(FacebookUser data, bool isOnline, bool isUser)
    {
        this.data = data;
        textName.Text = data.userName;
        textTotal.Text = $"{(isOnline ? data.onlineTotal : data.maxRound)}";
        textWinrate.Text = isOnline ? $"{data.onlineWinrate}%" : $"{data.totalSurvival}";
        if (data.countryCode != "") imgFlag.Sprite = ServicesManager.FlagOf(data.countryCode);
        imgTopCharacter.Sprite = Manager.Instance.GetAvatarSprite(data.topCharacter);
        imgTopWeapon.Sprite = Manager.Instance.GetAvatarWeapon(data.topWeapon);
        ShowPlace(!isUser ? data.position : isOnline ? data.positionOnline : data.positionSurvival);

        // Not a routine of the row's own, which would end when its tab is hidden.
        if (data.avatar is not null) imgAvatar.Sprite = data.avatar;
        else FacebookManager.instance.Run(FacebookUser.LoadImgEnumerator(data.avatarURL, OnLoadAvatarDone));
    }

    public void OnLoadAvatarDone(Sprite texture) => imgAvatar.Sprite = data.avatar = texture;

    /// <summary>Places count from 1; the server sends 0 for a player who has none in this list.</summary>
    void ShowPlace(int place)
    {
        Medal.Sprite = place > 0 ? Icons.Medals.ElementAtOrDefault(place - 1) : null;
        textIndexRanking.Text = place <= 0 ? NotRanked : Medal.Sprite is null ? $"{place}" : "";
    }
}
