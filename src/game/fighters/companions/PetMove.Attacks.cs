namespace Skarrow.Game;

// The six attacks. They go on for the whole fight, whatever the state of the round.
public sealed partial class PetMove
{
    const float FirstAttackSeconds = 3, FanOutSeconds = 0.7f, DartImpulse = 35, DropHeight = 10;

    /// <summary>Seconds between attacks, by type.</summary>
    static readonly float[] timeAtt = [16, 14, 12, 10, 8, 15];

    static readonly float[] DropOffsets = [0, -7.5f, -15, 7.5f, 15];

    string animationName = "";

    public required Node posEnemy { get; init; }
    public required ClipPlayer animPet { get; init; }
    public required BulletPetDrone3[] bulletDrone3 { get; init; }
    public required BulletPetDrone4 bulletDrone4 { get; init; }
    public required BulletPetUlong[] bulletUlong { get; init; }
    public required BulletPetPuer bulletPuer { get; init; }
    public required BulletPetChyaotze bulletChyaotze { get; init; }
    public required Node bulletKaron { get; init; }

    public TypePet typePet { get; private set; }

    /// <summary>In survival there is no one enemy, so what falls on the enemy falls round the pet.</summary>
    Vector2 StrikePoint => Manager.Instance.gameMode == GameMode.Survival ? Node.Position : posEnemy.Position;

    public void CallStart(string anim, int typeP)
    {
        (animationName, typePet, checkMoveFree) = (anim, (TypePet)typeP, false);

        // A fighter that is dressed again must not end up with two attack timers.
        CancelCalls();
        Every(timeAtt[typeP], FirstAttackSeconds, Attack);
    }

    void Attack()
    {
        animPet.Play(animationName);
        FightSounds.Effects.PlayOnce(Sounds.Chirp);
        switch (typePet)
        {
            case TypePet.Drone3: ThrowDarts(); break;
            case TypePet.Drone4: bulletDrone4.CallStart(); break;
            case TypePet.Puer: bulletPuer.LaunchAt(Node.Position); break;
            case TypePet.Chyaotze: bulletChyaotze.LaunchAt(Node.Position); break;
            case TypePet.Karon: bulletKaron.ShowAt(StrikePoint); break;
            case TypePet.Ulong:
                foreach (var (drop, x) in bulletUlong.Zip(DropOffsets)) drop.LaunchAt(StrikePoint + new Vector2(x, DropHeight));
                break;
        }
    }

    /// <summary>Three darts fan out behind, above and below the pet, then fly together at where the enemy was.</summary>
    void ThrowDarts()
    {
        var aim = (posEnemy.Position - Node.Position).Normalized();
        Vector2[] starts = [Vector2.Zero, Vector2.UnitY, -Vector2.UnitY];
        Vector2[] fans = [new(Node.Position.X > posEnemy.Position.X ? 2 : -2, 0), new(0, 2), new(0, -2)];
        foreach (var (dart, start, fan) in bulletDrone3.Zip(starts, fans))
        {
            dart.LaunchAt(Node.Position + start);
            dart.Node.Rotation = aim.Angle();
            dart.Node.TweenPosition(dart.Node.Position + fan, FanOutSeconds).Then(() => dart.Throw(aim * DartImpulse));
        }
    }
}
