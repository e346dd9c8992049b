/*
 * Drives the login from start to profile. OnStart launches two routines, AutoLogin and the network
 * probe, and either may begin an automatic login; loginUnderWay keeps one from starting while the
 * other's is running. A login passes from FacebookLogin through OnFacebookLoggedIn to the profile
 * query, whose callback fills player, saves the id and name, posts the survival high score and
 * raises the events.
 */
using System.Text.Json.Nodes;

namespace Skarrow.Game;

/// <summary>Logs the player in to the social network, at a tap the first time and by itself at every later start.</summary>
public sealed partial class FacebookManager : Behaviour
{
    public const string AutoLoginKey = "auto_login", UserIdKey = "fb_userID", NameKey = "fb_name", CountryKey = "country_code";

    const string ProfileQuery = "/me?fields=id,name,email,picture.width(120).height(120)";
    const float AutoLoginDelay = 1;

    static readonly RunLocal<FacebookManager> live = new();
    static readonly RunLocal<OnLoggedInFb?> loggedIn = new(), gotPlayerData = new();

    /// <summary>
    /// Gates the automatic logins only; a tap goes ahead without it.
    /// </summary>
    bool canLogin;

    /// <summary>A login has been asked for and its profile has not yet come, or has failed to.</summary>
    bool loginUnderWay;

    public delegate void OnLoggedInFb();

    /// <summary>After every login, the automatic ones too, once <see cref="player"/> is filled.</summary>
    public static event OnLoggedInFb onLoggedIn { add => loggedIn.Value += value; remove => loggedIn.Value -= value; }

    /// <summary>Right after <see cref="onLoggedIn"/>.</summary>
    public static event OnLoggedInFb onGetPlayerData { add => gotPlayerData.Value += value; remove => gotPlayerData.Value -= value; }

    public static FacebookManager instance => live.Value;

    /// <summary>None until a login of this run has succeeded.</summary>
    public FacebookUser? player { get; private set; }

    public SpriteAtlas flagAtlas => Flags.Atlas;

    static ISocialLogin Social => Device.Social;

    protected override void OnCreate()
    {
        live.Value = this;
        Node.KeepAcrossScenes();
        ActivateApp();
    }

    protected override void OnStart()
    {
        // Read before the routines start, since both test it.
        canLogin = Prefs.GetInt(AutoLoginKey) == 1;
        Social.Initialise();
        Run(AutoLogin());
        Run(InternetChecking(0));
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) return;
        ActivateApp();
        // Coming back to the game gives a failed probe a fresh set of retries.
        if (!hasInternet) RestartProbing();
    }

    public void OnLoginClick()
    {
        if (Social.IsInitialised) FacebookLogin();
        else Social.Initialise(InitCallback);
    }

    static void ActivateApp()
    {
        if (Social.IsInitialised) Social.ActivateApp();
        else Social.Initialise(Social.ActivateApp);
    }

    IEnumerable<Wait> AutoLogin()
    {
        yield return Wait.Seconds(AutoLoginDelay);
        // Tries again every second, without a limit, until the social library is ready.
        while (!Social.IsInitialised)
        {
            Social.Initialise();
            yield return Wait.Seconds(AutoLoginDelay);
        }

        Social.ActivateApp();

        // The probe may have found the network first and logged the player in already.
        if (canLogin && player is null && !loginUnderWay) InitCallback();
    }

    void InitCallback()
    {
        if (!Social.IsInitialised)
        {
            Log.Warning("The social login failed to initialise.");
            return;
        }

        Log.Info("loging");
        FacebookLogin();
    }

    void FacebookLogin()
    {
        // Set before the calls below, because their callbacks clear it; set afterwards, it could
        // stay true and block later automatic logins.
        loginUnderWay = true;
        // A session that is still open skips the login dialog and goes straight to the profile.
        if (Social.IsLoggedIn) OnFacebookLoggedIn();
        else Social.LogIn(["public_profile"], AuthCallback);
    }

    void AuthCallback()
    {
        if (Social.IsLoggedIn) OnFacebookLoggedIn();
        else
        {
            loginUnderWay = false;
            Log.Info("User cancelled login");
        }
    }

    void OnFacebookLoggedIn()
    {
        // Saved before the profile is asked for, so a failed query does not stop the automatic
        // login at the next start.
        Prefs.SetInt(AutoLoginKey, 1);
        canLogin = true;
        GetPlayerInfo();
    }

    void GetPlayerInfo() => Social.Query(ProfileQuery, GetPlayerInfoCallback);

    void GetPlayerInfoCallback(GraphResult result)
    {
        loginUnderWay = false;
        // An error, or a reply that is not a JSON object, leaves player as it was and raises no
        // event.
        if (result is not { Error: null, Reply: JsonObject profile })
        {
            Log.Warning($"The profile cannot be read: {result.Error}");
            return;
        }

        // A field missing from the profile becomes an empty text. The id comes from the login
        // itself, not from the reply.
        player = new()
        {
            userID = Social.UserId,
            userName = (string?)profile["name"] ?? "",
            email = (string?)profile["email"] ?? "",
            avatarURL = (string?)profile["picture"]?["data"]?["url"] ?? "",
        };
        Ombrel.Constant.SendUserProperty("social_id", player.userID);
        if (player.avatarURL != "") player.GetAvatarPicture();

        // Both must be saved before PostScore is called, because it reads the id and the name from
        // Prefs to build its form.
        Prefs.SetString(UserIdKey, player.userID);
        Prefs.SetString(NameKey, player.userName);
        // The cast cuts off the fraction, so 12.9 is posted as 12.
        Run(PostScore((int)Prefs.GetFloat(GameParameter.HighScore_Survival)));
        loggedIn.Value?.Invoke();
        gotPlayerData.Value?.Invoke();
    }
}
