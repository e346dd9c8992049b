/*
 * Turns a blade's contact into one force for each contact point, pushing the struck body away from
 * the sword's own. Clash answers weapons and Blow answers parts of a fighter, and both call Spark
 * only while no earlier spark is showing. A clash also sets choctime, which OnStep counts down
 * before the stick moves the blade again.
 */
namespace Skarrow.Game;

// The knock-back, by what the blade has struck.
public sealed partial class EpeDoublePlayer
{
    const int LongestStun = 70;
    const float SparkingSpeed = 15, SparkingFactor = 5;

    /// <summary>The gain of the knock-back.</summary>
    public required float chocpower { get; init; }

    /// <summary>The spark of a strong contact.</summary>
    public required Node collision { get; init; }

    /// <summary>Steps for which a clash keeps the stick from moving the blade.</summary>
    public int choctime { get; private set; }

    /// <summary>The body last struck.</summary>
    public Body? rbautre { get; private set; }

    protected override void OnCollisionEnter(Contact contact)
    {
        string tag = contact.Other.Tag;
        if (tag is not (Tags.Weapon or Tags.WeakPoint or Tags.Limb or Tags.Head)) return;

        float v = contact.RelativeVelocity.Length();
        // A speed of 30 stuns for 20 steps. A new clash replaces the steps left, even with fewer.
        if (tag == Tags.Weapon) choctime = Math.Min((int)MathF.Round(v / 1.5f), LongestStun);
        rbautre = contact.Collider.Body!;
        for (int index = 0; index < contact.PointCount; index++)
        {
            var point = contact.PointAt(index);
            rbautre.AddForce(tag == Tags.Weapon ? Clash(point, v) : Blow(point, v, tag));
        }
    }

    Vector2 Clash(Vector2 point, float v)
    {
        if (v > SparkingSpeed && !collision.Active) Spark(point, FightSounds.Clashes);
        // Normalized, so only speed counts here, whereas a Blow also grows with the point's
        // distance from the sword.
        return (point - rb.Position).Normalized() * (v + chocpower);
    }

    Vector2 Blow(Vector2 point, float v, string tag)
    {
        // At speed 30 a weak point gives about 4.3, a limb 7.5 and the head 9.5. Limbs and heads
        // thus start above SparkingFactor, while a weak point needs more than 35.
        float k = tag switch { Tags.WeakPoint => v / 7, Tags.Limb => v / 15 + 5.5f, _ => v / 10 + 6.5f };
        if (k > SparkingFactor && !collision.Active) Spark(point, FightSounds.Hits);
        else if (k > SparkingFactor && tag != Tags.WeakPoint) k /= 2;
        return (point - rb.Position) * k * chocpower;
    }

    void Spark(Vector2 point, AudioClip[] sounds)
    {
        collision.ShowAnewAt(point);
        FightSounds.Impacts.PlayOnce(Dice.Looks.Pick(sounds));
    }
}
