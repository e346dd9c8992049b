namespace Skarrow.Platform;

/// <summary>Curves from 0 to 1 for tweens. <see cref="OutQuad"/> is the default.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => t * (2 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(MathF.PI * t)) / 2;

    /// <summary>Overshoots by a tenth and comes back.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.7f * (t - 1) + 1.7f);

    public static float InOutElastic(float t)
    {
        float fromMiddle = 2 * t - 1;
        float wobble = MathF.Pow(2, -10 * MathF.Abs(fromMiddle)) * MathF.Cos(fromMiddle * MathF.Tau / 0.45f) / 2;
        return t < 0.5f ? wobble : 1 - wobble;
    }
}
