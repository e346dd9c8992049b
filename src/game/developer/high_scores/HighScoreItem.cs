/*
 * Fills a high-score row from a user, taking the avatar from the user's own sprite if there is
 * one, or else from a download that ends in OnLoadAvatarDone.
 */
namespace Skarrow.Game;

/// <summary>One player's row on the <see cref="HighScoreBoard"/>.</summary>
public sealed class HighScoreItem : Behaviour
{
    public required Image avatar { get; init; }
    public required Label userName { get; init; }
    public required Label score { get; init; }
    public required Image flagCountry { get; init; }

    public FacebookUser aUser { get; private set; } = new();

    public void Init(FacebookUser aUser)
    {
        this.aUser = aUser;
        (userName.Text, score.Text) = (aUser.userName, $"{aUser.score}");
        // Without a country code the row keeps the picture it was built with.
        if (aUser.countryCode != "") flagCountry.Sprite = ServicesManager.FlagOf(aUser.countryCode);
        if (aUser.avatar is not null)
        {
            avatar.Sprite = aUser.avatar;
            return;
        }

        Log.Info(aUser.avatarURL.ReplaceLineEndings(" "));
        FacebookManager.instance.Run(FacebookUser.LoadImgEnumerator(aUser.avatarURL, OnLoadAvatarDone));
    }

    /// <summary>
    /// Also kept on the user, so another Init with the same object needs no download.
    /// </summary>
    public void OnLoadAvatarDone(Sprite texture) => avatar.Sprite = aUser.avatar = texture;
}
