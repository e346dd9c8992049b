using static Skarrow.Game.ArenaKit;

namespace Skarrow.Game;

/// <summary>
/// The arenas of survival: closed yards with nothing lethal in them. Each is laid with the player over the middle of its floor,
/// perhaps lying, leaping or upside down, so nothing solid may come within 8 of the middle below height 13. Enemies appear
/// 13 to 19 to either side, where the camera sees them, and anything overhead lets a running boss pass under it.
/// </summary>
public static class SurvivalArenas
{
    /// <summary>No blow carries anyone through a wall this thick.</summary>
    const float Thickness = 20;

    /// <summary>How far a chest may be pressed into a wall before it counts as outside.</summary>
    const float Give = 1.5f;

    /// <summary>Builds them all, hidden.</summary>
    public static List<ContentMapSurvival> Build(Node parent) =>
    [
        Closed(parent, Theme.DuskCrags, Camp),
        Closed(parent, Theme.FrostPass, Hollow),
        Closed(parent, Theme.DuneGate, Terraces),
        Closed(parent, Theme.GlowMarsh, Springs),
        Closed(parent, Theme.CogWorks, Gantries),
    ];

    /// <summary>Level ground, with an island on either side from which more enemies drop.</summary>
    static Places Camp(ArenaKit arena)
    {
        arena.Landmark(LandmarkArt.StandingStones, 0);
        foreach (var half in arena.Halves)
        {
            half.Island(13, 10, 7);
            half.Landmark(LandmarkArt.Watchtower, 23);
        }

        return new([new(18, 0), new(13, 10)], Heal: new(-24, 8.5f), Shield: new(24, 8.5f));
    }

    /// <summary>A bowl of snow, down whose slopes they run.</summary>
    static Places Hollow(ArenaKit arena)
    {
        arena.Landmark(LandmarkArt.Cabin, -3);
        arena.Landmark(LandmarkArt.Snowman, 7);
        foreach (var half in arena.Halves) half.Ramp(10, 0, Wall, 4.5f);
        return new([new(13.5f, 1.2f), new(18.5f, 2.5f)], Heal: new(25, 10), Shield: new(-25, 10));
    }

    /// <summary>A sunken court between two terraces.</summary>
    static Places Terraces(ArenaKit arena)
    {
        arena.Landmark(LandmarkArt.GreatRibs, 0);
        foreach (var half in arena.Halves)
        {
            half.Ramp(9, 0, 16, 2.5f);
            half.Floor(16, Wall, top: 2.5f);
            half.Landmark(LandmarkArt.Obelisk, 22, 2.5f);
        }

        return new([new(13, 1.8f), new(18.5f, 2.5f)], Heal: new(-25, 7), Shield: new(0, 10.5f));
    }

    /// <summary>A clearing whose springboards reach the pickups.</summary>
    static Places Springs(ArenaKit arena)
    {
        arena.Landmark(LandmarkArt.Willow, -7);
        arena.Landmark(LandmarkArt.Toadstool, 8);
        foreach (var half in arena.Halves) half.Bouncy(25, 0, 6);
        return new([new(13.5f, 0), new(18.5f, 0)], Heal: new(24.5f, 11), Shield: new(-24.5f, 11));
    }

    /// <summary>A workshop floor under two gantries, with cushioned walls.</summary>
    static Places Gantries(ArenaKit arena)
    {
        arena.Scenic(LandmarkArt.Trestle(14, 12), 0, 0);
        foreach (var half in arena.Halves)
        {
            half.Block(16, 10, 8, 1.2f);
            half.Chain(12.6f, 10);
            half.Chain(19.4f, 10);
            half.Cushion(Wall - 0.75f, 7, 1.5f, 7);
        }

        return new([new(14, 0), new(18.5f, 0), new(16, 10)], Heal: new(0, 10.5f), Shield: new(23.5f, 6));
    }

    static ContentMapSurvival Closed(Node parent, Theme theme, Func<ArenaKit, Places> furnish)
    {
        // The root lies where the world's origin does in the first round; the floor's middle is under the player.
        var root = parent.Child($"{theme} arena", active: false);
        var middle = UIGamePlayManager.posStartPlayer - new Vector2(0, RagdollRig.HeadHeight);
        var arena = new ArenaKit(root.Child("yard", middle), theme);
        arena.Yard(planted: 11);
        arena.Weather();
        arena.Solid("lid", new(-Far, Duel.LidHeight, 2 * Far, Thickness), tag: "");
        foreach (var half in arena.Halves) half.Solid("wall", new(Wall, -Thickness, Thickness, Far), Tags.Wall);

        var places = furnish(arena);
        return root.Add(new ContentMapSurvival
        {
            Theme = theme,
            Inside = new Rect(middle.X - Wall, middle.Y, 2 * Wall, Duel.LidHeight).Grown(Give),
            listPosCreateAI = [.. places.Gates.SelectMany(right => (Node[])[Gate(arena, right), Gate(arena, right with { X = -right.X })])],
            posItemHeal = arena.Root.Child("heal point", places.Heal),
            posItemShield = arena.Root.Child("shield point", places.Shield),
        });
    }

    /// <summary>A spawn point, marked by a rift that the enemies seem to step out of.</summary>
    static Node Gate(ArenaKit arena, Vector2 soles)
    {
        var gate = arena.Root.Child("gate", soles);
        var rift = gate.Child("rift", new(0, 3));
        rift.Picture(PropArt.Portal, order: Depth.Decor + 2, color: Palette.Gem.WithAlpha(0.8f));
        rift.Pulse(swell: 0.06f, seconds: 1.6f);
        return gate;
    }

    /// <param name="Gates">The spawn points of the right half, which the left half mirrors.</param>
    sealed record Places(Vector2[] Gates, Vector2 Heal, Vector2 Shield);
}
