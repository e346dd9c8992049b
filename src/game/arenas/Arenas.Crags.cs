namespace Skarrow.Game;

/// <summary>The arena templates, in one file for each land.</summary>
public static partial class Arenas
{
    const float Wall = ArenaKit.Wall, Far = ArenaKit.Far;

    /// <summary>The ramparts: a trench of lurking spikes behind each fighter, and a springboard beyond it.</summary>
    public static void Map1(ArenaKit arena)
    {
        arena.Yard(edge: 14);
        arena.Island(0, 13, 8);
        foreach (var half in arena.Halves)
        {
            half.Trench(14, 21, wait: 11);
            half.Floor(21, Wall);
            half.Bouncy(25, -0.9f, 5);
            half.Island(17, 10.5f, 6);
        }
    }

    /// <summary>The toll bridge: planks that sag over lava, between two towers with spiked walls behind them.</summary>
    public static void Map18(ArenaKit arena)
    {
        arena.Light("#FFD0C0", turned: true);
        arena.Weather();
        arena.Walls();
        arena.Lava(-6, 6, -2.6f);
        arena.Bridge(halfSpan: 6);
        arena.Bunting(-14, 14, 11.6f);
        foreach (var half in arena.Halves)
        {
            half.Floor(6, Wall);
            half.Plant(17, 26);
            half.Landmark(LandmarkArt.Watchtower, 14);
            half.LurkingSpikes(Wall, 5, 8, turn: 90, wait: 13);
        }
    }

    /// <summary>The quarry: falling stones raise crags under the fighters' feet.</summary>
    public static void Map36(ArenaKit arena)
    {
        arena.Light("#E0DCFF");
        arena.Yard(edge: 22, planted: 13);
        arena.Skyline(-1, distance: 0.6f);
        arena.Landmark(LandmarkArt.StandingStones, 0);
        arena.Quake(reach: 17, period: 1.9f);
        arena.Landmark(LandmarkArt.Watchtower, -18);
        arena.Landmark(LandmarkArt.Tent, 17);
        foreach (var half in arena.Halves) half.Lava(22, Wall, -3);
    }

    /// <summary>The tutorial's meadow: flat and harmless, with an island to try a jump on.</summary>
    public static void Map38(ArenaKit arena)
    {
        arena.Yard();
        arena.Island(-18, 8, 7);
        arena.Island(18, 8, 7);
    }
}
