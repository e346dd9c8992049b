namespace Skarrow.Game;

/// <summary>How a popup comes and goes. The slides overshoot and settle, except the Default ones.</summary>
public enum TypePopup
{
    Scale,
    LeftToRight,
    RightToLeft,
    UpToDown,
    DownToUp,
    LeftToRightDefault,
    RightToLeftDefault,
    UpToDownDefault,
    DownToUpDefault,
}
