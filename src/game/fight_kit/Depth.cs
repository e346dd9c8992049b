namespace Skarrow.Game;

/// <summary>The drawing orders of a fight, back to front. Terrain covers fighters, since held blades pass through it.</summary>
public static class Depth
{
    public const int Backdrop = -100, Sky = -80, Distance = -60, Decor = -30, Underwater = -18, Pickups = -16;
    public const int Fighter2 = 0, Fighter1 = 20;
    public const int Props = 40, Terrain = 50, Shots = 60, Effects = 80, Bars = 100;
}
