namespace Skarrow.Game;

// The frost pass.
public static partial class Arenas
{
    /// <summary>The lake: a shelf of ice, and floes that bob in the open water beyond it.</summary>
    public static void Map2(ArenaKit arena)
    {
        arena.Yard(edge: 15);
        arena.Landmark(LandmarkArt.Snowman, -3);
        foreach (var half in arena.Halves)
        {
            half.Water(15, Wall, -1);
            half.Lift(half.Block(18.5f, 0, 6, 2), rise: -0.7f, seconds: 1.6f, onTrack: false);
        }
    }

    /// <summary>The lifts: platforms ride up over cold water, with ferries between their tops.</summary>
    public static void Map3(ArenaKit arena)
    {
        arena.Light("#FFE0F4", turned: true);
        arena.Yard(edge: 15);
        arena.Landmark(LandmarkArt.Cabin, 0);
        foreach (var half in arena.Halves)
        {
            half.Water(15, 22, -2.5f);
            half.Lift(half.Platform(18.5f, -0.05f), rise: 11, seconds: 7);
            half.Floor(22, Wall);
            half.Shuttle(half.Platform(11, 12), to: 3.2f, back: 11, seconds: 3.5f);
        }
    }

    /// <summary>The summit: a small peak, whose slopes run down to a drop.</summary>
    public static void Map6(ArenaKit arena)
    {
        arena.Skyline(-7, distance: 0.5f, scale: 1.3f);
        arena.Weather();
        arena.Yard(edge: 11);
        arena.Landmark(LandmarkArt.Flagpole, 0);
        foreach (var half in arena.Halves)
        {
            half.Ramp(11, 0, 19, -2);
            half.Floor(11, 23.5f, -2);
            half.Warning(22, -2);
        }
    }

    /// <summary>Thin ice: cracked slabs over a hollow in the middle, and over open water further out.</summary>
    public static void Map9(ArenaKit arena)
    {
        arena.Light("#B8D0FF");
        arena.Walls();
        arena.Floor(-4, 4, -1.6f);
        foreach (var half in arena.Halves)
        {
            half.Crumbling(2, 0);
            half.Floor(4, 16);
            half.Plant(4, 16);
            half.Water(16, Wall, -2);
            for (float x = 18; x < Wall; x += 4) half.Crumbling(x, 0);
            half.Crumbling(9, 11);
            half.Crumbling(15, 9);
        }
    }

    /// <summary>The valley: two long slopes, with a saw lurking in each.</summary>
    public static void Map10(ArenaKit arena)
    {
        arena.Light("#E0FFF0", turned: true);
        arena.Yard(planted: 11);
        arena.Island(0, 13, 8);
        foreach (var half in arena.Halves)
        {
            half.Ramp(10, 0, Wall, 6);
            half.LurkingSaw(20, 3.3f, wait: 12);
            half.Decor(0, 25, 4.8f);
            half.Decor(0, 15, 1.4f);
        }
    }

    /// <summary>The bumpers: a sky full of panes that flash and throw, and spikes in the walls.</summary>
    public static void Map13(ArenaKit arena)
    {
        arena.Light("#C8A8FF");
        arena.Yard();
        arena.Bumper(0, 13);
        foreach (var half in arena.Halves)
        {
            half.Bumper(8, 11.5f, turn: -20);
            half.Bumper(15, 9, turn: -45);
            half.Bumper(19, 1, turn: 35);
            half.Bumper(20, 14.5f, turn: -60);
            half.LurkingSpikes(Wall, 8, 8, turn: 90, wait: 10);
        }
    }

    /// <summary>The draughts: fans carry fighters up past the islands, to where the saws are.</summary>
    public static void Map14(ArenaKit arena)
    {
        arena.Weather(rate: 24);
        arena.Yard();
        arena.Island(0, 20, 8);
        foreach (var half in arena.Halves)
        {
            half.Fan(15, height: 16);
            half.Island(7.5f, 12, 6);
            half.Island(23, 13, 6);
            half.Saw(15, 29);
            half.Chain(15, 29);
        }
    }

    /// <summary>The cavern: a low roof hung with points, above two springboards.</summary>
    public static void Map16(ArenaKit arena)
    {
        arena.Light("#8898D8", turned: true);
        arena.Yard();
        arena.Block(0, 18, 2 * Wall, 3.5f);
        arena.Plant(-Wall, Wall, 18);
        foreach (var half in arena.Halves)
        {
            half.LurkingSpikes(18, 14.5f, 8, turn: 180, wait: 10);
            half.Bouncy(19, -0.9f, 5);
            half.Scenic(LandmarkArt.Icicles, 6, 14.6f);
            half.Landmark(LandmarkArt.GreatCrystals, 12);
        }
    }

    /// <summary>The relay post: now and then the coils on both sides strike an arc.</summary>
    public static void Map25(ArenaKit arena)
    {
        arena.Light("#90A0C8");
        arena.Weather();
        arena.Yard(planted: 15);
        arena.Landmark(LandmarkArt.Cabin, 0);
        foreach (var half in arena.Halves)
        {
            half.Fence(16, height: 13, period: 12);
            half.Block(21, 15, 14, 2);
            half.Warning(19);
        }
    }

    /// <summary>The sky stones: one long slab and its satellites, with nothing below them but cloud.</summary>
    public static void Map27(ArenaKit arena)
    {
        arena.Light("#F0F8FF", turned: true);
        arena.Walls();
        arena.Island(0, 0, 36);
        arena.Plant(-18, 18);
        foreach (var half in arena.Halves)
        {
            half.Island(23.5f, -1.5f, 8);
            half.Lift(half.Island(14, 10, 6), rise: 2, seconds: 3, onTrack: false);
            half.Afar(Scenery.Cloud(1), 9, -5, distance: 0.2f, scale: 1.8f);
            half.Afar(Scenery.Cloud(0), 20, -7, distance: 0.1f, scale: 2);
        }
    }

    /// <summary>The avalanche: snowballs roll down from both sides, and the island above is spiked.</summary>
    public static void Map30(ArenaKit arena)
    {
        arena.Light("#D8E0E8");
        arena.Weather(rate: 40);
        arena.Yard(planted: 13);
        arena.Landmark(LandmarkArt.Snowman, 4);
        arena.Block(0, 15.5f, 8, 2);
        arena.LurkingSpikes(0, 13.5f, 8, turn: 180, wait: 9);
        foreach (var half in arena.Halves)
        {
            half.Ramp(13, 0, Wall, 6.5f);
            half.Snowballs(17, 25, period: 3.5f);
            half.Decor(0, 18, 1.9f);
        }
    }

    /// <summary>The sawmill: blades come up out of the floor, and others run high overhead.</summary>
    public static void Map32(ArenaKit arena)
    {
        arena.Light("#FFE8D0");
        arena.Yard(planted: 13);
        arena.Landmark(LandmarkArt.Cabin, -5);
        arena.Landmark(LandmarkArt.LogPile, 5);
        foreach (var half in arena.Halves)
        {
            half.LurkingSaw(14.5f, 0, wait: 12);
            half.Crate(19.5f);
            half.Crate(19.5f, foot: 3);
            half.Shuttle(half.Saw(14, 21), to: 3, back: 23, seconds: 5);
            half.Decor(0, 25);
        }
    }

    /// <summary>The presses: two spiked rams come down, slowly enough to be fled from.</summary>
    public static void Map37(ArenaKit arena)
    {
        arena.Light("#A8D8E0", turned: true);
        arena.Yard(planted: 12);
        arena.Bunting(-12, 12, 14.5f);
        arena.Landmark(LandmarkArt.GreatCrystals, 0);
        foreach (var half in arena.Halves)
        {
            half.Block(16, 26, 8, 14);
            half.Chain(16, 26);
            half.Stripes(16, 6);
            ArenaKit.Surge(half.Ram(16, 13.9f, 6, 12, turn: 180), reach: 11.5f, wait: 12, outSeconds: 1.5f, backSeconds: 3, Sounds.Rumble);
        }
    }
}
