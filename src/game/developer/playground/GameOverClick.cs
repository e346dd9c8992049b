namespace Skarrow.Game;

/// <summary>The handlers of the older game-over view.</summary>
public sealed class GameOverClick : Behaviour
{
    static readonly RunLocal<GameOverClick> live = new();

    public static GameOverClick instance => live.Value;

    public void OnGameOverClick() => Scene.Load(Scene.Name);

    /// <summary>The older view grants no revival.</summary>
    public void ClickRevival() { }

    protected override void OnStart() => live.Value = this;
}
