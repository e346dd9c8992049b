namespace Skarrow.Game;

/// <summary>
/// Washes a weapon and all that is drawn on it in its side's colour, lightly enough that its own colours and ready
/// signals still show, so that two fighters who look alike are told apart by what they hold.
/// </summary>
public sealed class SideTint : Behaviour, IStyler
{
    /// <summary>How far white is drawn to the side's colour.</summary>
    const float Strength = 0.45f;

    /// <summary>Light added back, so that the wash turns the colours to the side's rather than darkening them.</summary>
    const float Lift = 0.25f;

    public required bool PlayerOneOrTwo { get; init; }

    public Color Tint => Color.White.Mix(PlayerOneOrTwo ? Palette.Red : Palette.Blue, Strength);

    public void Style(ref Surface surface)
    {
        surface.Tint *= Tint;
        surface.Glow += Lift;
    }
}
