namespace Skarrow.Game;

/// <summary>The contact judge, on whatever is lethal in an arena: the fighter who touches it loses the round.</summary>
public sealed partial class endgame : Behaviour
{
    const int AfterRoundSteps = 200, OverlaysOffAt = 40, RoundsBeforeRatePrompt = 9;
    const string HasRatedKey = "hasRated";

    Node? RightJoy, LeftJoy;
    bool STOP;
    int timeToReset = 1;

    /// <summary>Its trigger catches intangible fighters too.</summary>
    public bool Bomb { get; init; }

    /// <summary>
    /// Freezes both heads, stops every judge and reports the winner: the end that an empty bar shares with a lethal touch.
    /// </summary>
    public static void StopTheDuel(bool leftWins, RoundEnd how)
    {
        Scene.Find(Names.Head1)?.Body!.Frozen = Freeze.All;
        Scene.Find(Names.Head2)?.Body!.Frozen = Freeze.All;
        foreach (var judge in Scene.All<endgame>()) judge.Node.Get<Collider>()?.Enabled = false;

        if (leftWins) GameManager.instance.GaucheVictory++;
        else GameManager.instance.DroiteVictory++;
        Manager.Instance.EndStoryMode(leftWins, how);
    }

    /// <summary>The answer to the older rate prompt.</summary>
    public void checkTouch(bool btYes)
    {
        Prefs.SetInt(HasRatedKey, 1);
        ShowSticks(true);
        if (btYes) Device.OpenStorePage();
    }

    /// <summary>Ends the round, as a touch does. The menu's demonstration fight never ends.</summary>
    public void Judge(bool leftWins, RoundEnd how = RoundEnd.Lethal)
    {
        // Outside play the report would be ignored, and the round would be left frozen without a winner.
        if (STOP || Manager.Instance.gameState != GameState.Playing || Scene.Name == SceneNames.Menu) return;
        (STOP, timeToReset) = (true, AfterRoundSteps);
        if (GameManager.instance.nombreParty++ > RoundsBeforeRatePrompt && Prefs.GetInt(HasRatedKey) == 0) AskForRating();
        GameManager.instance.AddSkinRandom();
        StopTheDuel(leftWins, how);
    }

    protected override void OnStart() => (RightJoy, LeftJoy) = (Scene.Find(Names.RightStick), Scene.Find(Names.LeftStick));

    protected override void OnStep()
    {
        if (timeToReset < 2 || --timeToReset != OverlaysOffAt) return;
        foreach (var overlay in Scene.All<TransisionScene>(includeHidden: true)) overlay.Node.Active = false;
    }

    protected override void OnCollisionEnter(Contact contact) => JudgeTouch(contact.Other);

    protected override void OnTriggerEnter(Node other)
    {
        JudgeTouch(other);
        if (Bomb && other is { Layer: Layers.Intangible, Parent.Name: Names.Root1 or Names.Root2 }) Judge(other.Parent.Name == Names.Root2);
    }

    void JudgeTouch(Node other)
    {
        if (Layers.IsBody(other.Layer) && other.Name != Names.Slice) Judge(leftWins: other.Layer == Layers.RedBody);
        else if (other.Has<Boot>()) Judge(leftWins: other.Layer != Layers.BlueKick);
    }

    void AskForRating()
    {
        ShowSticks(false);
        OlderRatePrompt.Show();
    }

    /// <summary>Only the sticks in use were found at the start, so no other comes back.</summary>
    void ShowSticks(bool shown)
    {
        RightJoy?.Active = shown;
        LeftJoy?.Active = shown;
    }
}
