namespace Skarrow.Game;

/// <summary>A blade that dashes straight along the aim and drags its owner after it.</summary>
public class Sword : GaugeWeapon
{
    protected override float WalksAgainAt => -3.1f;

    protected override void Dash() => rbSword.MovePosition(rbSword.Position + Powerhit * speed2 * Time.Step);
}

/// <summary>A sword whose chain, and with it the wider collider, runs only during a dash.</summary>
public sealed class ChainSaw : Sword
{
    public required BoxCollider box { get; init; }
    public required Node normal { get; init; }
    public required Node ulti { get; init; }

    protected override void OnMount()
    {
        base.OnMount();
        ShowDash(false);
    }

    protected override void ShowDash(bool dashing)
    {
        base.ShowDash(dashing);
        (box.Enabled, normal.Active, ulti.Active) = (dashing, !dashing, dashing);
    }
}
