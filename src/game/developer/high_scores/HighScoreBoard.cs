namespace Skarrow.Game;

/// <summary>The older list of best survival scores, which only the test panel opens.</summary>
public sealed class HighScoreBoard : Behaviour
{
    const int countUserDisplay = 15;

    /// <summary>Builds the row of that index in a container.</summary>
    public required Func<Widget, int, HighScoreItem> itemPrefab { get; init; }

    public required Widget contentContainer { get; init; }
    public required Node btLogin { get; init; }

    /// <summary>Stands in for the rows while there are none.</summary>
    public required Node Vacancy { get; init; }

    public bool isInit { get; private set; }

    public void Init(List<FacebookUser> listUser)
    {
        isInit = true;
        foreach (var row in contentContainer.Children.ToList()) row.Destroy();
        foreach (var (index, user) in listUser.Index()) itemPrefab(contentContainer, index).Init(user);
        Vacancy.Active = listUser.Count == 0;
    }

    public void Active(bool isShow) => Node.Active = isShow;

    public void OnFbClick()
    {
        FacebookManager.instance.OnLoginClick();
        Ombrel.Constant.LogUIInteraction("menu", "click", "login_facebook");
    }

    public void OnGetScoreComplete(List<FacebookUser> rows) => Init(rows);

    /// <summary>Asks the score server for the rows. An answer that outlives the board is dropped.</summary>
    public void Fetch(Action<List<FacebookUser>> onRows) => FacebookManager.instance.GetListHighScore(countUserDisplay, ranking =>
    {
        if (!IsDestroyed) onRows(ranking.survival);
    });

    protected override void OnStart() => btLogin.Active = !Device.Social.IsLoggedIn;

    protected override void OnEnable() => FacebookManager.onLoggedIn += HideLogin;

    protected override void OnDisable() => FacebookManager.onLoggedIn -= HideLogin;

    void HideLogin() => btLogin.Active = false;
}
