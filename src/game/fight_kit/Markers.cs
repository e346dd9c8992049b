namespace Skarrow.Game;

/// <summary>Marks a body that is no part of a fighter: portals move it alone, and traps, binders and freezes leave it be.</summary>
public sealed class teleportable : Behaviour;

/// <summary>Marks an object that is destroyed if it is still hidden once the weapons are mounted.</summary>
public sealed class Effacable : Behaviour;

/// <summary>Marks one of a fighter's outline sprites.</summary>
public sealed class Articulation : Behaviour;

/// <summary>Marks a meteor.</summary>
public sealed class meteore : Behaviour;

/// <summary>Marks a hazard that is gone once it has been hit.</summary>
public sealed class DestroyOnHit : Behaviour;

/// <summary>Marks the main object of a mounted weapon.</summary>
public sealed class armelul : Behaviour;

/// <summary>Marks the object that hands out the weapons.</summary>
public sealed class armurerie : Behaviour;

/// <summary>
/// Marks what belongs to play and is drawn to the world's scale, such as a bar over a head or a pickup. The closing zoom
/// hides it, as it would swell into a slab over the winner.
/// </summary>
public sealed class HiddenInClosingZoom : Behaviour;

/// <summary>Marks the picture that is kept as large as the view.</summary>
public sealed class screenFit : Behaviour;

/// <summary>Marks a demonstration fight. It reads the K key, to no effect.</summary>
public sealed class Demo : Behaviour
{
    protected override void OnFrame() => _ = Input.WentDown(Key.K);
}
