namespace Skarrow.Game;

// The cog works.
public static partial class Arenas
{
    /// <summary>The gantry: a deck high above the town, with no walls and a great cog turning at either end.</summary>
    public static void Map28(ArenaKit arena)
    {
        arena.Afterglow(top: 24, "#FFB478");
        arena.Afar(Scenery.Sun, 3, 7, distance: 0.93f, scale: 1.6f);
        arena.Skyline(-2, distance: 0.85f, scale: 1.5f);
        arena.Silhouette(-19, distance: 0.65f, scale: 1.2f, opacity: 0.55f);
        arena.Silhouette(-24, distance: 0.4f, scale: 1.4f, opacity: 1);
        arena.Afar(Scenery.Cloud(1), -11, 13, distance: 0.9f, scale: 1.2f);
        arena.Afar(Scenery.Cloud(2), 13, 11, distance: 0.85f, scale: 1.2f);
        arena.Weather();
        arena.Block(0, 0, 32, 2.5f);
        arena.Plant(-16, 16);
        foreach (var half in arena.Halves)
        {
            half.Chain(15, 0);
            half.Chain(20.5f, -3);
            half.Cog(20.5f, -3, radius: 4.5f);
            half.Lift(half.Platform(28.5f, -2), rise: 8, seconds: 4);
        }
    }

    /// <summary>The foundry: belts carry whoever gives ground towards the melt, and a beam sweeps the air.</summary>
    public static void Map35(ArenaKit arena)
    {
        arena.Weather();
        arena.Yard(edge: 23, planted: 13);
        arena.Laser(-15, 14, 15, 14, on: 2, off: 12);
        foreach (var half in arena.Halves)
        {
            half.Conveyor(13, 21);
            half.Lava(23, Wall, -3);
            half.Block(22.5f, 15.5f, 11, 3);
            half.Decor(0, 16);
            half.Warning(19);
            half.Crate(21.5f);
        }
    }
}
