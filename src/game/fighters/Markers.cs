namespace Skarrow.Game;

/// <summary>Marks a body that is no part of a fighter: portals move it alone, and traps, binders and freezes leave it be.</summary>
public sealed class teleportable : Behaviour;

/// <summary>Marks an object that is destroyed if it is still hidden once the weapons are mounted.</summary>
public sealed class Effacable : Behaviour;

/// <summary>Marks one of a fighter's outline sprites.</summary>
public sealed class Articulation : Behaviour;

/// <summary>Marks a meteor.</summary>
public sealed class meteore : Behaviour;
