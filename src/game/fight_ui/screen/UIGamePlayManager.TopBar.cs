/*
 * Fills both sides of the top bar as a duel is set up: heroes first, then names by mode, with
 * profiles for quick play alone.
 */
namespace Skarrow.Game;

// Who fights.
public sealed partial class UIGamePlayManager
{
    public void SetAvatarPlayer(string id) => Left.ShowHero(id);

    public void SetAvatarEnemy(string id) => Right.ShowHero(id);

    void ShowFighters()
    {
        SetAvatarPlayer(Match.LeftHero);
        SetAvatarEnemy(Match.RightHero);
        if (Mode == GameMode.TwoPlayer) (Left.textName.Text, Right.textName.Text) = ("PLAYER1", "PLAYER2");
        // Must follow the line above, whose PLAYER2 it replaces when one person plays this mode.
        if (Mode == GameMode.TwoPlayer && GameManager.instance.OnePlayer) Right.textName.Text = GameManager.instance.player2Te;
        if (Mode == GameMode.QuickPlay) ShowProfiles();
    }

    void ShowProfiles()
    {
        bool loggedIn = Device.Social.IsLoggedIn;
        // Logged in but with no avatar there, it falls to the local one; neither logged in nor
        // auto-login at 1 leaves the sprite alone.
        if (loggedIn && FacebookManager.instance.player is { avatar: { } avatar }) Left.ava.Sprite = avatar;
        else if (loggedIn || Prefs.GetInt(FacebookManager.AutoLoginKey) == 1) Match.SetAvatarLocal(Left.ava);
        Left.ShowProfile(Prefs.GetString(FacebookManager.NameKey, "YOU"));

        var opponent = ServicesManager.Instance.opponent;
        Right.ava.Sprite = opponent.avatar;
        Right.ShowProfile(opponent.name == "" ? "ENEMY" : opponent.name);
    }
}
