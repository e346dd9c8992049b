using System.Text.Json.Nodes;

namespace Skarrow.Game;

/// <summary>
/// A social network of one. The first login asks for a name and makes a profile with a random id; later ones ask nothing.
/// The score server draws the picture, so the player has the same face at home and in the rankings.
/// </summary>
sealed class LocalSocialLogin(Overlay overlay) : ISocialLogin
{
    const string IdKey = "local_profile_id", NameKey = "local_profile_name";

    public bool IsInitialised { get; private set; }
    public bool IsLoggedIn { get; private set; }
    public string UserId => IsLoggedIn ? Prefs.GetString(IdKey) : "";

    public void Initialise(Action? done = null) => App.Current.Post(() =>
    {
        IsInitialised = true;
        done?.Invoke();
    });

    public void ActivateApp() => Log.Info("The social login was told that the game is open.");

    public void LogIn(IReadOnlyList<string> readPermissions, Action done)
    {
        if (Prefs.GetString(IdKey) != "") Finish(Device.IsReachable);
        else if (overlay.IsTakenOver) Finish(false);
        else SignInDialog.Open(overlay, onName: Register, onCancel: () => Finish(false));

        void Register(string name)
        {
            Prefs.SetString(IdKey, Guid.NewGuid().ToString("N"));
            Prefs.SetString(NameKey, name);
            Finish(true);
        }

        void Finish(bool loggedIn) => App.Current.Post(() =>
        {
            IsLoggedIn |= loggedIn;
            done();
        });
    }

    /// <summary>The profile is the only thing there is to ask for.</summary>
    public void Query(string path, Action<GraphResult> done) =>
        App.Current.Post(() => done(IsLoggedIn && Device.IsReachable ? new(null, Profile()) : new("Not logged in, or offline.", null)));

    JsonObject Profile()
    {
        JsonObject profile = new() { ["id"] = UserId, ["name"] = Prefs.GetString(NameKey) };
        Uri picture = new(new(Device.Settings.ScoreServerUrl), $"/players/{UserId}.png");
        profile["picture"] = new JsonObject { ["data"] = new JsonObject { ["url"] = picture.AbsoluteUri } };
        return profile;
    }
}
