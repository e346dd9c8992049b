/*
 * Turns the current posture into sprites by chaining joints: the waist is found from the legs, the
 * shoulders, wings and neck hang from the waist and lean with the torso, and each elbow or knee is
 * one bone further on. The hips stay level whatever the torso does. The order of the calls in
 * DrawParts is the layering, so moving one changes what covers what. With a rim the whole chain
 * runs twice, outlines first and the hero over them.
 */
namespace Skarrow.Game;

// The skeleton, in art pixels with y up, drawn from the back to the front.
public sealed partial class Figure
{
    const float UpperArmLength = 24, ForearmToGrip = 26, ThighLength = 31, ShinLength = 39;
    const float FlapDegrees = 7.5f, FlapSeconds = 1.5f, WingScale = 0.9f, AimDegrees = -24, BootScale = 0.85f;
    static readonly Color FarWingShade = new(0.86f, 0.78f, 0.82f);

    // From the waist, except the head, which is from the neck.
    static readonly Vector2 FarShoulder = new(17, 28), NearShoulder = new(-20, 27), FarHip = new(8, -13), NearHip = new(-8, -13);
    static readonly Vector2 Neck = new(0, 37), HeadCentre = new(1, 24), WingRoot = new(-22, 19);

    /// <summary>Where the head is just now, in the figure's own space.</summary>
    public Pose HeadPose
    {
        // Shares HeadOf with DrawParts and mirrors by scale as Draw does, so whatever is placed by
        // this pose stays on the drawn head.
        get
        {
            var posture = Posture;
            var facing = Pose.Identity with { Scale = new(FacesLeft ? -1 : 1, 1) };
            return facing.Out(new(HeadOf(posture), posture.Head, Vector2.One));
        }
    }

    protected override void Draw(Surface surface)
    {
        if (FacesLeft) surface.Transform = Matrix3x2.CreateScale(-1, 1) * surface.Transform;
        if (Rim is { } rim) DrawParts(surface, rim);
        DrawParts(surface, rim: null);
    }

    /// <param name="rim">Draws the hero's outline in this colour instead.</param>
    void DrawParts(Surface surface, Color? rim)
    {
        var (posture, carry) = (Posture, Carrying.Of(Weapon));
        var (waist, head) = (WaistOf(posture), HeadOf(posture));
        // Runs on the clock and not on the animation's time, so a call to Play does not make the
        // wings jump.
        float flap = FlapDegrees * MathF.Sin(MathF.Tau * Time.RealNow / FlapSeconds);

        Put(Wing, OnTorso(WingRoot + new Vector2(0, 4)), posture.Torso + 2 + flap * 0.7f, WingScale, FarWingShade);
        Put(Wing, OnTorso(WingRoot), posture.Torso + 26 + flap, WingScale);
        Put(outfit.Hair, head, posture.Head);
        Arm(OnTorso(FarShoulder), posture.FarArm, Weapon);
        Leg(waist + FarHip, posture.FarLeg);
        Leg(waist + NearHip, posture.NearLeg);
        Put(outfit.Torso, waist, posture.Torso);
        Put(outfit.Hips, waist, 0);
        Arm(OnTorso(NearShoulder), posture.NearArm, held: null);
        Put(outfit.Head, head, posture.Head);

        Vector2 OnTorso(Vector2 joint) => waist + joint.Turned(posture.Torso);

        void Arm(Vector2 shoulder, Limb arm, Sprite? held)
        {
            var elbow = shoulder + Bone(UpperArmLength, arm.Upper);
            Put(outfit.UpperArm, shoulder, arm.Upper);
            var grip = elbow + Bone(ForearmToGrip, arm.Lower);
            // Drawn before the forearm, so that the hand covers the grip. A weapon over the fist
            // is drawn after it instead, and turned by 180 because its sprite points up while a
            // bone at 0 degrees hangs down.
            if (carry is Carry.Upright or Carry.Aimed) Put(held, grip, posture.Weapon + (carry == Carry.Aimed ? AimDegrees : 0));
            Put(outfit.Forearm, elbow, arm.Lower);
            if (carry == Carry.OverFist) Put(held, grip, arm.Lower + 180);
        }

        void Leg(Vector2 hip, Limb leg)
        {
            Put(outfit.Thigh, hip, leg.Upper);
            var knee = hip + Bone(ThighLength, leg.Upper);
            // The boot replaces the shin and sits at its far end, on both legs.
            if (carry == Carry.OnFeet) Put(Weapon, knee + Bone(ShinLength, leg.Lower), leg.Lower, BootScale);
            else Put(outfit.Shin, knee, leg.Lower);
        }

        void Put(Sprite? sprite, Vector2 at, float turn, float scale = 1, Color? shade = null)
        {
            if (sprite is null) return;
            // Recognised by sprite, so boots count as carried too: they keep their own colours
            // under a Dye and get no outline.
            bool carried = sprite == Weapon || sprite == Wing;
            Pose pose = new(at * surface.ArtScale, turn, new(scale));
            if (rim is null) surface.Sprite(sprite, pose, Color * (carried ? shade ?? Color.White : Dye));
            else if (!carried) surface.Sprite(Rims.Of(sprite), pose, rim.Value);
        }
    }

    /// <summary>
    /// Puts the lower sole at Lift. For legs of (-20, -2) and (22, 0) the drops are about 68.1 and
    /// 67.7, so the waist is at 68.1 + 13 = 81.1. Both hips must keep the same Y, as only FarHip's
    /// is used.
    /// </summary>
    static Vector2 WaistOf(Posture posture) => new(0, posture.Lift + Math.Max(Drop(posture.NearLeg), Drop(posture.FarLeg)) - FarHip.Y);

    static Vector2 HeadOf(Posture posture) => WaistOf(posture) + Neck.Turned(posture.Torso) + HeadCentre.Turned(posture.Head);

    static Vector2 Bone(float length, float turn) => new Vector2(0, -length).Turned(turn);

    /// <summary>How far a leg's sole is below its hip.</summary>
    static float Drop(Limb leg) => -(Bone(ThighLength, leg.Upper) + Bone(ShinLength, leg.Lower)).Y;
}
