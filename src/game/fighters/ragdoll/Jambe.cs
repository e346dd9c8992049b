namespace Skarrow.Game;

/// <summary>
/// One leg's gait. The two legs are always driven in opposite directions: they swap at 45 degrees while the fighter
/// is steered sideways, and otherwise press against their hips in a stance.
/// </summary>
public sealed class Jambe : Behaviour
{
    const int Clockwise = 1, Anticlockwise = 2;
    const float Stride = 45, Leaning = 0.1f, Walking = 0.4f;

    Hinge hip = null!;

    /// <summary>The hip's angle at the start of this step.</summary>
    float anglejambe;

    float direction;

    /// <summary>Steps since the last swap.</summary>
    int time;

    public Jambe autrejambe { get; set; } = null!;
    public required PlayerDirection BrasMove { get; init; }

    /// <summary>The knee, whose limits the gait sets.</summary>
    public required Hinge pied { get; init; }

    /// <summary>1 or 2; a pair of legs starts with one of each.</summary>
    public required int state { get; set; }

    /// <summary>Degrees a second.</summary>
    public required float revSpeed { get; set; }

    /// <summary>Walking that a weapon imposes.</summary>
    public Vector2 WeaponMoove { get; set; }

    protected override void OnStart() => hip = Node.Require<Hinge>();

    protected override void OnStep()
    {
        var rb = Node.Body!;
        anglejambe = hip.Angle;
        rb.MoveRotation(rb.Rotation + revSpeed * direction * Time.Step);

        float x = BrasMove.direction.X, w = WeaponMoove.X;
        if (x > Leaning || w > Leaning) pied.Limits = (0, 90);
        else if (x < -Leaning || w < -Leaning) pied.Limits = (-90, 0);
        else if (x == 0 && w == 0) pied.Limits = state == Clockwise ? (-40, 0) : (0, 40);

        direction = state == Clockwise ? -1 : 1;
        int opposite = Clockwise + Anticlockwise - state;

        // Legs that have fallen into step are parted again.
        if (++time >= 3 && autrejambe.state == state) autrejambe.state = opposite;

        bool walks = Math.Abs(x) > Walking || Math.Abs(w) > Walking;
        if (walks && anglejambe * -direction > Stride && autrejambe.anglejambe * direction > Stride) (state, time) = (opposite, 0);
    }
}
