namespace Skarrow.Game;

/// <summary>A laser that stays on the weapon which fired it, and locks that weapon's rotation meanwhile.</summary>
public sealed class CarriedLaser(Node laser)
{
    const int FollowsAbove = 60, LockSteps = 80;

    /// <summary>Steps left of the rotation lock.</summary>
    int CountLaserBlock;

    public void SwitchOn(Body weapon)
    {
        laser.ShowOn(weapon.Node, BeamRig.Turn);
        weapon.Frozen |= Freeze.Rotation;
        CountLaserBlock = LockSteps;
    }

    public void Follow(Body weapon, int cooldown)
    {
        if (cooldown > FollowsAbove) laser.Place(weapon.Position, weapon.Rotation + BeamRig.Turn);
    }

    public void CountDown(Body weapon)
    {
        if (CountLaserBlock >= 1 && --CountLaserBlock == 1) weapon.Frozen &= ~Freeze.Rotation;
    }
}
