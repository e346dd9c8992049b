namespace Skarrow.Game;

/// <summary>The physics layers. "Blue" is player 1's side; "red" is player 2, the computer and every survival enemy.</summary>
public static class Layers
{
    public const int BlueBody = 8, BlueWeapon = 9, BlueKick = 18;
    public const int RedBody = 11, RedWeapon = 12, RedKick = 19;
    public const int Ground = 10;

    /// <summary>Solid things that are not ground. Unlike ground, they stop a held weapon.</summary>
    public const int Prop = 16;

    /// <summary>Triggers that belong to no side: portals, pickups, hazards.</summary>
    public const int Zone = 13;

    /// <summary>A part that passes through fighters and weapons, but still stands on the ground.</summary>
    public const int Intangible = 20;

    public static readonly int Bodies = Physics.Mask(BlueBody, RedBody);
    public static readonly int Scenery = Physics.Mask(Ground, Prop);

    static readonly Vector2 Gravity = new(0, -30);

    public static bool IsBody(int layer) => layer is BlueBody or RedBody;

    /// <summary>Sets gravity and which layers touch. Nothing touches its own side.</summary>
    public static void SetUpPhysics()
    {
        Physics.Gravity = Gravity;
        foreach (int blue in (int[])[BlueBody, BlueWeapon, BlueKick])
            Physics.LetTouch(blue, RedBody, RedWeapon, RedKick);
        foreach (int neutral in (int[])[Ground, Prop, Zone])
            Physics.LetTouch(neutral, BlueBody, BlueWeapon, BlueKick, RedBody, RedWeapon, RedKick, Intangible, Prop);
        Physics.LetTouch(Zone, Ground);
    }
}
