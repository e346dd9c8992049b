/*
 * Each step applies the current size, then moves it by a fixed share of the starting width,
 * between limits set at the start.
 */
namespace Skarrow.Game;

/// <summary>Slowly swells and shrinks its object.</summary>
public sealed class makeview : Behaviour
{
    const float Swell = 1.1f, StepsPerSize = 150;

    float taille, normaltaille, Maxtaille, Mintaille;
    bool grow;

    /// <summary>Squashes it to about half its height.</summary>
    public bool newButtonGrwo { get; init; }

    protected override void OnStart()
    {
        taille = normaltaille = Node.LocalScale.X;
        (Maxtaille, Mintaille) = (taille * Swell, taille / Swell);
    }

    protected override void OnStep()
    {
        Node.LocalScale = new(taille, newButtonGrwo ? taille * 0.5f + 0.1f : taille);
        taille += (grow ? 1 : -1) * normaltaille / StepsPerSize;
        // Turns only once a limit is passed: from width 1, it shrinks below 0.909, then grows
        // above 1.1.
        if (grow ? taille > Maxtaille : taille < Mintaille) grow = !grow;
    }
}
