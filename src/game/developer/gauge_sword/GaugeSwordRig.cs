namespace Skarrow.Game;

/// <summary>Puts the older two-player sword in a fighter's hand.</summary>
public static class GaugeSwordRig
{
    const float Length = 4.2f;

    public static void Build(Fighter owner, Stick left, Stick right)
    {
        var blade = new Armoury(owner, "Epe").Hold(WeaponArt.MidnightHand, Length);
        blade.Blade(0.3f, Length);
        blade.Trail();

        // The gauge grows along its own downward axis, so it is turned to run up the blade.
        var gauge = blade.Grip.Child("gauge", new(0, 0.5f));
        (gauge.LocalRotation, gauge.Order) = (180, 1);
        blade.Node.Add(new EpeDoublePlayer
        {
            PlayerOneOrTwo = owner.PlayerOneOrTwo,
            leftJoystick = left,
            rightJoystick = right,
            rb = blade.Body,
            speed = 25,
            speed2 = 24,
            chocpower = 40,
            SwordCharge = gauge.Add(new Line { Width = 0.3f, EndWidth = 0.16f, Color = owner.Color }),
            Gaz = blade.Effect("dash", Looks.Sparkles(new(0.8f, Length), owner.Color), height: Length / 2),
            collision = blade.Spark,
        });
    }
}
