namespace Skarrow.Game;

// The dune gate.
public static partial class Arenas
{
    /// <summary>The minefield: whoever gives ground is blown back, or on to the spiked walls.</summary>
    public static void Map4(ArenaKit arena)
    {
        arena.Weather();
        arena.Yard(planted: 12);
        arena.Island(0, 12, 8);
        arena.Mine(0, 12);
        foreach (var half in arena.Halves)
        {
            for (float x = 14.5f; x < 24; x += 4) half.Mine(x);
            half.Warning(12.3f);
            half.Landmark(LandmarkArt.GreatRibs, 18);
            half.LurkingSpikes(Wall, 5, 8, turn: 90, wait: 13);
        }
    }

    /// <summary>The mirage: a portal behind each fighter comes out in the air on the other side.</summary>
    public static void Map5(ArenaKit arena)
    {
        arena.Light("#FFD0F0");
        arena.Yard(edge: 22, planted: 15);
        arena.Landmark(LandmarkArt.Obelisk, 0);
        foreach (var (half, color) in arena.Halves.Zip([Palette.Cyan, Palette.Green]))
        {
            half.Portals(18, 3.6f, -11, 13, color);
            half.Ditch(22);
        }
    }

    /// <summary>The night of falling stars: meteors, and two islands to shelter under.</summary>
    public static void Map8(ArenaKit arena)
    {
        arena.Light("#D8B0E8", turned: true);
        arena.Yard(edge: 22);
        arena.Meteors(reach: 20, period: 1.7f);
        foreach (var half in arena.Halves)
        {
            half.Island(15, 10.5f, 7);
            half.Water(22, Wall, -1);
            half.Landmark(LandmarkArt.Palm, 20.5f);
        }
    }

    /// <summary>The temple: two gates of light that open and shut.</summary>
    public static void Map11(ArenaKit arena)
    {
        arena.Light("#FFE0B0", turned: true);
        arena.Yard(planted: 10);
        foreach (var half in arena.Halves)
        {
            half.Landmark(LandmarkArt.Obelisk, 11.5f);
            half.Block(21, 16, 14, 2.5f);
            half.Laser(16.5f, 1.2f, 16.5f, 11.6f, on: 2, off: 12);
            half.Landmark(LandmarkArt.Palm, 23);
        }
    }

    /// <summary>The market: crates to hack through and peels to slip on.</summary>
    public static void Map15(ArenaKit arena)
    {
        arena.Yard(edge: 22, planted: 5);
        arena.Bunting(-19, 0, 10.5f);
        arena.Bunting(0, 19, 10.5f);
        arena.Landmark(LandmarkArt.Flagpole, 0);
        foreach (var half in arena.Halves)
        {
            half.Landmark(LandmarkArt.Tent, 9);
            half.Landmark(LandmarkArt.Palm, 19);
            half.Banana(3.5f);
            half.Banana(13);
            half.Crate(16);
            half.Crate(19.2f);
            half.Crate(17.6f, foot: 3);
            half.Ditch(22);
        }
    }

    /// <summary>The pumps: the floor jumps in three places, and the outer two have spikes above them.</summary>
    public static void Map20(ArenaKit arena)
    {
        arena.Light("#F0C8A8");
        arena.Weather();
        arena.Yard(planted: 13);
        arena.Piston(0, highest: 3.5f);
        foreach (var half in arena.Halves)
        {
            half.Piston(17, highest: 7);
            half.Block(17, 15.5f, 8, 2);
            half.LurkingSpikes(17, 13.5f, 8, turn: 180, wait: 12);
            half.Chain(17, 15.5f);
            half.Landmark(LandmarkArt.Palm, 24);
            half.Decor(1, 12.5f);
        }
    }

    /// <summary>The halt: trains pass along the floor and overhead, and the islands are safe only from the first.</summary>
    public static void Map33(ArenaKit arena)
    {
        arena.Yard(planted: 6);
        arena.Railway(trestle: 13, upperWait: 9, lowerWait: 15);
        arena.Landmark(LandmarkArt.Tent, -14);
        arena.Landmark(LandmarkArt.LogPile, 14);
        foreach (var half in arena.Halves)
        {
            half.Island(17, 8.5f, 7);
            half.Fan(23.5f, height: 8);
        }
    }
}
