using static Skarrow.Game.ArenaKit;

namespace Skarrow.Game;

/// <summary>The arena templates, in one file for each land.</summary>
public static partial class Arenas
{
    /// <summary>The tutorial's meadow: flat and harmless, with an island to try a jump on.</summary>
    public static void Map38(ArenaKit arena)
    {
        arena.Floor(-Far, Far);
        arena.Walls();
        arena.Island(-18, 8, 7);
        arena.Island(18, 8, 7);
        arena.Decor(0, -14);
        arena.Decor(2, -2);
        arena.Decor(3, 4);
        arena.Decor(1, 15);
    }

    /// <summary>A ridge with a spiked ditch at either end.</summary>
    public static void Map1(ArenaKit arena)
    {
        arena.Floor(-20, 20);
        arena.Walls(foot: -4);
        foreach (int side in (int[])[-1, 1])
        {
            arena.Floor(side * 55 - 35, side * 55 + 35, top: -4);
            arena.Spikes(side * 24, -4, 8);
            arena.Scenic(PropArt.SkullSign, side * 18, 0);
        }

        arena.Island(0, 12, 8);
        arena.Decor(0, -12);
        arena.Decor(2, 5);
    }

    /// <summary>A clearing with a springboard at either wall.</summary>
    public static void Map22(ArenaKit arena)
    {
        arena.Floor(-Far, Far);
        arena.Walls();
        arena.Bouncy(-24, 0, 5);
        arena.Bouncy(24, 0, 5);
        arena.Decor(1, -13);
        arena.Decor(3, 0);
        arena.Decor(0, 13);
    }
}
