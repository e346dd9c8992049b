namespace Skarrow.Game;

/// <summary>The objects of a fight that behaviours find, or recognise, by name.</summary>
public static class Names
{
    public const string Root1 = "Perso", Root2 = "Perso 2";
    public const string Head1 = "Tete", Head2 = "Tete (3)";
    public const string Hand1 = "bout", Hand2 = "bout2";
    public const string Torso1 = "Corps", Torso2 = "Corps 2";

    /// <summary>The second human's chest and belly in two-player survival.</summary>
    public const string AllyTorso = "Corps d", AllyBelly = "Corps 2 d";

    /// <summary>The arm that holds no weapon, with which a bow is drawn.</summary>
    public static readonly (string Upper, string Lower) DrawingArm1 = ("bras 2", "main 2"), DrawingArm2 = ("bras 2 (3)", "main 2d");

    public const string LeftStick = "Left Joystick", RightStick = "Right Joystick";
    public const string Camera = "Main Camera";
    public const string SoundEffect = "SoundEffect";
    public const string EndMessage = "EndMessage";

    /// <summary>The knife's teleport slice, which lies on a body layer but is no part of the fighter.</summary>
    public const string Slice = "Slice Teleportation";
}
