namespace Skarrow.Game;

// The glow marsh.
public static partial class Arenas
{
    /// <summary>The puffball beds: the ground behind each fighter is springy, and thorns hang high above it.</summary>
    public static void Map7(ArenaKit arena)
    {
        arena.Weather();
        arena.Yard(edge: 12);
        arena.Cushion(0, 13, 6, 2);
        foreach (var half in arena.Halves)
        {
            half.Floor(12, Wall, -3);
            for (float x = 14; x < Wall; x += 4) half.Cushion(x, 0, 4, 3);
            half.Landmark(LandmarkArt.Toadstool, 11);
            half.LurkingSpikes(Wall, 11, 8, turn: 90, wait: 11);
        }
    }

    /// <summary>The ford: the fighters wade into a shallow stream under two stinging wisps, with deep water behind them.</summary>
    public static void Map12(ArenaKit arena)
    {
        arena.Light("#C8E8FF", turned: true);
        arena.Weather();
        arena.Walls();
        arena.Floor(-7, 7, -1.6f);
        arena.Water(-7, 7, -0.2f);
        arena.Decor(3, -1, -0.8f);
        foreach (var half in arena.Halves)
        {
            half.Ramp(1.5f, -1.6f, 7, 0);
            half.Floor(7, 21);
            half.Plant(7, 21);
            half.Landmark(LandmarkArt.Willow, 15);
            half.Water(21, Wall, -1);
            half.Lift(half.Wisp(5, 11), rise: 2.5f, seconds: 2, onTrack: false);
        }
    }

    /// <summary>The see-saw: one long beam over the water, which tips towards the fight.</summary>
    public static void Map17(ArenaKit arena)
    {
        arena.Light("#FFF0B0");
        arena.Walls();
        arena.Water(-Wall, Wall, -4);
        arena.Seesaw(width: 44, tilt: 6);
        foreach (var half in arena.Halves)
        {
            half.Landmark(LandmarkArt.StiltHut, 15, -5);
            half.Island(9, 13, 6);
        }
    }

    /// <summary>The mill: a beam with two saws turns above the fight, so mind how you jump.</summary>
    public static void Map19(ArenaKit arena)
    {
        arena.Light("#E8D8C0", turned: true);
        arena.Yard();
        arena.Landmark(LandmarkArt.MillTower, 0);
        arena.Windmill(0, 14.5f, arm: 3.4f);
        arena.Landmark(LandmarkArt.LogPile, -14);
        arena.Landmark(LandmarkArt.Willow, 17);
    }

    /// <summary>The hot potato: a bomb counts down in a hollow, and its blast takes whoever is nearer.</summary>
    public static void Map21(ArenaKit arena)
    {
        arena.Light("#FFC8A0");
        arena.Yard(planted: 16);
        arena.CountdownBomb(0, 8);
        foreach (var half in arena.Halves)
        {
            half.Ramp(16, 0, Wall, 3.5f);
            half.Island(15, 10.5f, 7);
            half.Warning(4);
        }
    }

    /// <summary>The clearing of the menu's demonstration: a springboard at either wall, and nothing lethal.</summary>
    public static void Map22(ArenaKit arena)
    {
        arena.Weather();
        arena.Yard(planted: 20);
        arena.Landmark(LandmarkArt.Willow, -14);
        arena.Landmark(LandmarkArt.Toadstool, 15);
        foreach (var half in arena.Halves) half.Bouncy(24, -0.9f, 5);
    }

    /// <summary>The shrine: a charm comes up between the stones, and whoever gets to it first grows.</summary>
    public static void Map23(ArenaKit arena)
    {
        arena.Weather();
        arena.Yard(edge: 22);
        arena.Landmark(LandmarkArt.StandingStones, 0);
        arena.GrowPickup(0, -4, after: 2.6f);
        foreach (var half in arena.Halves)
        {
            half.Trench(22, Wall, wait: 12);
            half.Island(13, 12, 6);
        }
    }

    /// <summary>The flood: lava creeps up over the floor, and only the steps stay dry.</summary>
    public static void Map24(ArenaKit arena)
    {
        arena.Light("#FFD8B8", turned: true);
        arena.Yard(edge: 14);
        var lava = arena.Lava(-Wall, Wall, -4);
        lava.Order = Depth.Terrain + 2;
        ArenaKit.Surge(lava, reach: 5.6f, wait: 4, outSeconds: 20, backSeconds: 4, Sounds.Rumble);
        arena.Island(0, 11.5f, 8);
        foreach (var half in arena.Halves)
        {
            half.Floor(14, 21, 2);
            half.Floor(21, Wall, 4);
            half.Ramp(10.5f, 0, 14, 2);
            half.Plant(14, 21, 2);
        }
    }

    /// <summary>The pendulums: two saws swing across each other, a little lower every time.</summary>
    public static void Map26(ArenaKit arena)
    {
        arena.Light("#C0D0F8");
        arena.Weather();
        arena.Yard();
        foreach (var half in arena.Halves)
        {
            half.Landmark(LandmarkArt.Willow, 17);
            var pendulum = half.Pendulum(0, 30, length: 14, swing: 36, seconds: 4.4f);
            ArenaKit.Surge(pendulum, reach: -8, wait: 9, outSeconds: 24, backSeconds: 4, Sounds.Rumble);
        }
    }

    /// <summary>The raft: no walls, only three rafts adrift on open water.</summary>
    public static void Map29(ArenaKit arena)
    {
        arena.Light("#B0F0F0", turned: true);
        arena.Weather();
        arena.Water(-Far, Far, -1.2f);
        arena.Lift(arena.Raft(0, 36), rise: -0.3f, seconds: 2, onTrack: false);
        foreach (var half in arena.Halves)
        {
            half.Lift(half.Raft(23, 8), rise: -0.7f, seconds: 1.5f, onTrack: false);
            half.Landmark(LandmarkArt.StiltHut, 13, -2.5f);
            half.Landmark(LandmarkArt.Willow, 35, -2.5f);
            half.Decor(3, 29, -1.8f);
        }
    }

    /// <summary>The fair: balls that never settle, between soft walls with spikes above them.</summary>
    public static void Map31(ArenaKit arena)
    {
        arena.Light("#F8F0FF", turned: true);
        arena.Yard(planted: 19);
        arena.Bunting(-21, 0, 12);
        arena.Bunting(0, 21, 12);
        arena.Landmark(LandmarkArt.Flagpole, 0, 1.4f);
        arena.Landmark(LandmarkArt.Tent, 0);
        arena.Ball(0, 13);
        foreach (var half in arena.Halves)
        {
            half.Ball(15, 10);
            half.Block(24.5f, 12, 7, 12);
            half.Cushion(20, 8, 2, 8);
            half.LurkingSpikes(24.5f, 12, 7, turn: 0, wait: 9);
        }
    }

    /// <summary>The vents: marsh gas bubbles up and catches fire.</summary>
    public static void Map34(ArenaKit arena)
    {
        arena.Light("#D8E080");
        arena.Weather();
        arena.Yard(edge: 22);
        arena.Vent(0, first: 5, period: 4);
        foreach (var half in arena.Halves)
        {
            half.Vent(13.5f, first: 3, period: 4);
            half.Landmark(LandmarkArt.Toadstool, 18);
            half.Water(22, Wall, -1);
        }
    }

    /// <summary>The vice: spiked rams creep out of the walls, and there is less room every second.</summary>
    public static void Map39(ArenaKit arena)
    {
        arena.Light("#B0D8C8", turned: true);
        arena.Yard(planted: 15);
        arena.Island(0, 12, 8);
        foreach (var half in arena.Halves)
        {
            half.Warning(14.5f);
            half.Block(22.5f, 10, 11, 10);
            half.Plant(17, Wall, 10);
            ArenaKit.Surge(half.Ram(18.9f, 4, 8, 12.5f, turn: 90), reach: 10, wait: 12, outSeconds: 20, backSeconds: 4, Sounds.Rumble);
        }
    }
}
