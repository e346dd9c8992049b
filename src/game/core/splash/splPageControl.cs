namespace Skarrow.Game;

/// <summary>Takes the place of the <see cref="Splash"/> where neither it nor the tutorial is wanted: opens the menu at once.</summary>
public sealed class splPageControl : Behaviour
{
    public string Destination { get; init; } = SceneNames.Menu;

    protected override void OnStart() => Scene.Load(Destination);
}
