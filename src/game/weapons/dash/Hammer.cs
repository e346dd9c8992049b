namespace Skarrow.Game;

/// <summary>A heavy head that is whirled round its owner by a force along its own axes.</summary>
public class Hammer : GaugeWeapon
{
    protected override float WalksAgainAt => Full;

    protected override void OnMount()
    {
        base.OnMount();
        SetKnockBack(force: 1035, radius: 1.1f);
    }

    protected override void Steer() => rbSword.AddForce(direction * maniment * Time.Step);

    protected override void Dash() => rbSword.AddRelativeForce(new Vector2(0, -Math.Sign(Powerhit.X) * speed2) * Time.Step);
}

/// <summary>The half of the fire blade that whirls.</summary>
public sealed class FireBlade : Hammer;
