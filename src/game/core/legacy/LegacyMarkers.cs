namespace Skarrow.Game;

/// <summary>Marks the legacy menu's card of the right-hand player.</summary>
public sealed class MenuType : Behaviour;

/// <summary>Marks the legacy menu's demonstration fight.</summary>
public sealed class GamePlayManager : Behaviour;

/// <summary>Marks what the legacy menu shows only when a person plays on the right.</summary>
public sealed class skip : Behaviour;

/// <summary>Marks a picture of a choice. While one that is not accessible is drawn, no fight starts.</summary>
public sealed class skin : Behaviour;

/// <summary>Marks a figure that presents a side's choices.</summary>
public sealed class skinPres : Behaviour;

/// <summary>What a side may wear.</summary>
public abstract class SkinMarker : Behaviour
{
    public int num { get; init; }

    /// <summary>The bit of <see cref="GameManager.SkinNumber"/> that owns it.</summary>
    public int UnlockNum { get; init; }

    public bool Accessible { get; set; }
}

public sealed class SkinBleu : SkinMarker;

public sealed class SkinRouge : SkinMarker;

/// <summary>The picture of a side's weapon.</summary>
public abstract class WeaponMarker : Behaviour
{
    public required int num { get; init; }
}

public sealed class ArmeBleu : WeaponMarker;

public sealed class ArmeRouge : WeaponMarker;
