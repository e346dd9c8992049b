namespace Skarrow.Game;

/// <summary>A pet's beam, which swings towards the other fighter for five seconds and burns at its first touch.</summary>
public sealed class BulletPetDrone4 : Behaviour
{
    const float Seconds = 5, Burn = 0.05f;

    /// <summary>Degrees a second: slow enough to be jumped over.</summary>
    const float SwingSpeed = 25, StartsAbove = 30;

    bool checkHit;

    /// <summary>Its pet is on player 1's side.</summary>
    public required bool isPlayer { get; init; }

    public required PlayerDirection hpEnemy { get; init; }
    public required Node Target { get; init; }

    float Aim => (Target.Position - Node.Position).Angle();

    public void CallStart()
    {
        checkHit = false;
        Node.ShowAt(Node.Position, Aim + (Target.Position.X > Node.Position.X ? StartsAbove : -StartsAbove));
        After(Seconds, () => Node.Active = false);
    }

    protected override void OnStep() =>
        Node.Rotation += Math.Clamp(Geometry.Wrap(Aim - Node.Rotation), -SwingSpeed * Time.Step, SwingSpeed * Time.Step);

    protected override void OnTriggerEnter(Node other)
    {
        bool enemy = other.Layer == (isPlayer ? Layers.RedBody : Layers.BlueBody);
        if (checkHit || !enemy || Manager.Instance.gameMode == GameMode.Survival || hpEnemy.m_HP is { Wards: > 0 }) return;
        checkHit = true;
        hpEnemy.HitDameQuyKiem(Burn);
        FightSounds.Effects.PlayOnce(Sounds.Ignite);
    }
}
