namespace Skarrow.Game;

/// <summary>How the special attack is fired. Saved as its number.</summary>
public enum ControllVersion
{
    /// <summary>By a flick and release of the stick.</summary>
    OneHand = 0,

    /// <summary>By the attack button.</summary>
    TwoHand = 1,
}
