namespace Skarrow.Assets;

/// <summary>The lands that arenas stand in. Each has its own backdrop, stone, cap and decor.</summary>
public enum Theme { DuskCrags, FrostPass, DuneGate, GlowMarsh, CogWorks }
