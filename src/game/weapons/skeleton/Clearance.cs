namespace Skarrow.Game;

/// <summary>Keeps what is conjured out of the scenery. A held weapon passes through the ground, so its tip may be anywhere.</summary>
public static class Clearance
{
    /// <summary>The point nearest to <paramref name="wanted"/> on the straight way there that leaves a margin before any wall.</summary>
    public static Vector2 Reach(Vector2 from, Vector2 wanted, float margin)
    {
        var heading = (wanted - from).Normalized();
        if (Physics.Raycast(from, wanted + heading * margin, Layers.Scenery) is not { } wall) return wanted;
        return from + heading * Math.Max(0, Vector2.Distance(from, wall.Point) - margin);
    }

    /// <summary>The point, unless a wall lies between it and the fighter's chest: then the last free one before that wall.</summary>
    public static Vector2 InReach(this Fighter fighter, Vector2 point, float margin = 0.5f) =>
        Reach(fighter.Parts.Chest.Position, point, margin);

    /// <summary>A point moved away from whatever is nearer to it than these distances: sideways, below and above.</summary>
    public static Vector2 WithRoom(Vector2 point, float beside, float below, float above)
    {
        foreach (var needed in (Vector2[])[new(0, above), new(-beside, 0), new(beside, 0), new(0, -below)])
            if (Physics.Raycast(point, point + needed, Layers.Scenery) is { } wall)
                point = Reach(point, wall.Point - needed, margin: 0.5f);
        return point;
    }

    /// <summary>
    /// The place nearest to <paramref name="wanted"/>, and in plain sight of it, where a fighter's chest can be put
    /// without any part of its present pose being in or behind a wall. None if the gap is too narrow.
    /// </summary>
    public static Vector2? RoomFor(Ragdoll fighter, Vector2 wanted)
    {
        const int Rings = 7, Directions = 8;
        const float Skin = 0.9f;
        Vector2[] pose = [.. fighter.Flesh.Select(part => part.Position - fighter.Chest.Position)];
        return (from ring in Enumerable.Range(0, Rings)
                from turn in Enumerable.Range(0, ring == 0 ? 1 : Directions)
                let place = wanted + Vector2.UnitY.Turned(360f * turn / Directions) * ring
                where IsFree(wanted, place) && pose.All(part => IsFree(place, place + part + part.Normalized() * Skin))
                select (Vector2?)place).FirstOrDefault();

        static bool IsFree(Vector2 from, Vector2 to) => Physics.Raycast(from, to, Layers.Scenery) is null;
    }

    /// <summary>
    /// Moves a fighter who has drifted into the scenery while intangible back into the open. Made solid there, its limbs
    /// would be pushed out on different sides.
    /// </summary>
    public static void Unbury(Ragdoll fighter, Vector2 seenFrom)
    {
        var chest = fighter.Chest.Position;
        if (RoomFor(fighter, Reach(seenFrom, chest, margin: 0.5f)) is { } place) fighter.Root.Position += place - chest;
    }

    /// <summary>
    /// Shows a projectile on a weapon, or as near to it as the scenery allows, turned further by <paramref name="turn"/> degrees.
    /// One that is already out keeps its motion and its age.
    /// </summary>
    public static void LoadOn(this Body shot, Node weapon, float turn = 0) =>
        shot.Node.ShowAt(Fighter.Above(weapon)!.InReach(weapon.Position), weapon.Rotation + turn);

    /// <summary>As <see cref="LoadOn"/>, and gives it an impulse along its own axes.</summary>
    public static void LaunchFrom(this Body shot, Node weapon, Vector2 impulse, float turn = 0)
    {
        shot.LoadOn(weapon, turn);
        shot.AddImpulse(impulse.Turned(shot.Rotation));
    }

    /// <summary>Throws a fighter's projectile anew from a weapon, as near to it as the scenery allows.</summary>
    public static void Launch(this Fighter owner, Body shot, Node from, Vector2 impulse, float? rotation = null)
    {
        shot.Node.ShowAnewAt(owner.InReach(from.Position), rotation ?? from.Rotation);
        shot.AddImpulse(impulse);
    }
}
