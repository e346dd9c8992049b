namespace Skarrow.Game;

/// <summary>A plain camera that trails one object.</summary>
public sealed class camerafollow : Behaviour
{
    /// <summary>The share of the gap that it closes in a second.</summary>
    const float Gain = 3;

    public required Node Joueur { get; init; }

    /// <summary>Added to the x of the point it aims at.</summary>
    public float delay { get; init; }

    protected override void OnStep() => Node.Translate((Joueur.Position + new Vector2(delay, 0) - Node.Position) * Gain * Time.Step);
}
