namespace Skarrow.Game;

/// <summary>Opens a rating popup in any scene. The game's screens have prompts of their own.</summary>
public sealed class RateGameCallColtrol : Singleton<RateGameCallColtrol>
{
    public const int Wide = 1;

    /// <summary>Builds a copy of the wide popup.</summary>
    public required Func<Popup> hc { get; init; }

    /// <summary>Builds a copy of the tall popup.</summary>
    public required Func<Popup> vc { get; init; }

    public void CallRate(int index) => (index == Wide ? hc : vc)().Open();

    protected override void OnCreate() => Node.KeepAcrossScenes();
}
