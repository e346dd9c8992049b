using static Skarrow.Game.SurvivorMapGeneration;

namespace Skarrow.Game;

/// <summary>Builds the dock that the older survival course starts from, and gives its generator the templates.</summary>
public static class CourseRig
{
    const float LeftEnd = -20, PlatformWidth = 11, TowerWidth = 5, TowerHeight = 70;

    /// <summary>Enough to throw a fighter well past the end of the draught, onto the next lane.</summary>
    const float BoosterForce = 140;

    public static void Build(ArenaKit arena)
    {
        arena.Floor(LeftEnd, Gap, Dock);
        arena.Plant(LeftEnd, Gap, Dock);
        Place(arena, new(LeftEnd, Dock), piece => Tower(piece.Halves[1]));
        arena.Root.Add(new SurvivorMapGeneration
        {
            StairsUp = at => Place(arena, at, piece => Flight(piece, Terrace - Dock)),
            StairsDown = at => Place(arena, at, piece => Flight(piece, Dock - Terrace)),
            LevelStairs = at => Place(arena, at, piece => piece.Floor(0, Gap)),
            Platform = at => Place(arena, at, piece => piece.Island(0, 0, PlatformWidth)),
            Booster = (foot, top) => Place(arena, foot, piece => piece.Fan(0, top - foot.Y, BoosterForce)),
            Finish = at => Place(arena, at, Tower),
        });
    }

    static void Place(ArenaKit arena, Vector2 at, Action<ArenaKit> build)
    {
        var piece = arena.Root.Child("course piece", at);
        build(arena with { Root = piece });
        piece.Active = true;
    }

    static void Flight(ArenaKit piece, float rise)
    {
        const int Steps = 5;
        const float Tread = (Gap - SurvivorMapGeneration.Depth) / (Steps - 1);
        for (int step = 1; step < Steps; step++) piece.Floor((step - 1) * Tread, step * Tread, rise * step / Steps);
        piece.Floor(Gap - SurvivorMapGeneration.Depth, Gap, rise);
        piece.Decor(Dice.Looks.Int(0, 4), Gap - SurvivorMapGeneration.Depth / 2, rise);
    }

    /// <summary>An end of the course, and the land beyond it.</summary>
    static void Tower(ArenaKit piece)
    {
        piece.Floor(0, ArenaKit.Far);
        piece.Block(TowerWidth / 2, TowerHeight, TowerWidth, TowerHeight);
    }
}
