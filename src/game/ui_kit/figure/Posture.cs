/*
 * Describes each animation as a pure function from seconds to joint angles, built on sine waves so
 * that it loops without keyframes or stored state. Figure looks the function up by name, calls it
 * with its own time, and mixes the result with the posture it left through Towards. Talk starts
 * from Proud, and Proud from Breathing, so a change to Breathing reaches all three.
 */
namespace Skarrow.Game;

/// <summary>The turns of a limb's two bones, in degrees forwards from hanging straight down.</summary>
readonly record struct Limb(float Upper, float Lower)
{
    /// <summary>
    /// Mixes the plain numbers and does not look for the shorter way round: halfway from -150 to 22
    /// is -64.
    /// </summary>
    public Limb Towards(Limb other, float share) => new(float.Lerp(Upper, other.Upper, share), float.Lerp(Lower, other.Lower, share));
}

/// <summary>How a menu figure that faces right holds itself at one moment. Turns are anticlockwise degrees.</summary>
/// <param name="Lift">The height of the lower sole above the ground, in art pixels.</param>
readonly record struct Posture(float Torso, float Head, Limb NearArm, Limb FarArm, Limb NearLeg, Limb FarLeg, float Weapon, float Lift = 0)
{
    /// <summary>The animations by name, each giving the posture for a time in seconds.</summary>
    public static readonly IReadOnlyDictionary<string, Func<float, Posture>> Animations = new Dictionary<string, Func<float, Posture>>
    {
        [Figure.Idle] = time => Breathing(Wave(time, 2.4f)),
        [Figure.IdleProud] = Proud,
        [Figure.Stance] = Stance,
        [Figure.Cheer] = Cheer,
        [Figure.Talk] = Talk,
    };

    public Posture Towards(Posture other, float share) => new(
        float.Lerp(Torso, other.Torso, share), float.Lerp(Head, other.Head, share),
        NearArm.Towards(other.NearArm, share), FarArm.Towards(other.FarArm, share),
        NearLeg.Towards(other.NearLeg, share), FarLeg.Towards(other.FarLeg, share),
        float.Lerp(Weapon, other.Weapon, share), float.Lerp(Lift, other.Lift, share));

    /// <summary>
    /// Expects a breath from -1 to 1. The legs close as it rises, which also lifts the waist, since
    /// that is worked out from them.
    /// </summary>
    static Posture Breathing(float breath) => new(
        Torso: -2 + 1.5f * breath, Head: 2 + 2 * breath,
        NearArm: new(-38 - 4 * breath, 22 - 3 * breath), FarArm: new(42 + 3 * breath, 100 + 4 * breath),
        NearLeg: new(-20 + 4 * breath, -2), FarLeg: new(22 - 4 * breath, 0), Weapon: -18 + 3 * breath);

    static Posture Proud(float time)
    {
        // The head sways at half the pace of the breath, so the whole posture repeats every 6
        // seconds.
        float breath = Wave(time, 3);
        return Breathing(breath) with
        {
            Torso = 3 + breath,
            Head = 6 + 3 * Wave(time, 6),
            NearArm = new(-58, 48),
            Weapon = -8 + 4 * breath,
        };
    }

    static Posture Stance(float time)
    {
        // Needs no Lift to bob: at 1 the legs spread and the waist sinks to about 76 pixels, at -1
        // it is near 79.
        float bounce = Wave(time, 0.8f);
        return new(
            Torso: -10 - 2 * bounce, Head: -2, NearArm: new(-32, 78 + 6 * bounce), FarArm: new(58 - 4 * bounce, 104),
            NearLeg: new(-31 - 5 * bounce, -14 - 2 * bounce), FarLeg: new(34 + 5 * bounce, -2), Weapon: -30 - 4 * bounce);
    }

    static Posture Cheer(float time)
    {
        // The absolute value gives two hops in each 1.1 seconds and keeps Lift from 0 to 18, so
        // the soles never go below the ground.
        float hop = Math.Abs(Wave(time, 1.1f));
        return new(
            Torso: 2 + 3 * hop, Head: 6 + 6 * hop,
            NearArm: new(-92 - 20 * hop, -150 - 12 * hop), FarArm: new(92 + 18 * hop, 128 + 16 * hop),
            NearLeg: new(-24 + 8 * hop, -2 - 22 * hop), FarLeg: new(26 + 10 * hop, -14 * hop), Weapon: -24 + 10 * hop, Lift: 18 * hop);
    }

    static Posture Talk(float time)
    {
        // Only the torso, head and far arm follow the talking; the near arm, weapon and legs keep
        // Proud's slower rhythm.
        float gesture = Wave(time, 1.3f);
        return Proud(time) with
        {
            Torso = -2 + 2 * gesture,
            Head = 2 + 4 * Wave(time, 0.36f),
            FarArm = new(50 + 10 * gesture, 108 + 20 * gesture),
        };
    }

    /// <summary>
    /// Starts at 0 and peaks after a quarter of the period: with 2.4 seconds, at 0.6.
    /// </summary>
    static float Wave(float time, float period) => MathF.Sin(MathF.Tau * time / period);
}
