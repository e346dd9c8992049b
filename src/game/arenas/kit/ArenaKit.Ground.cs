namespace Skarrow.Game;

// What fighters stand on.
public sealed partial record ArenaKit
{
    /// <summary>Long floors are painted in stretches of at most this width, to keep them sharp.</summary>
    const float LongestStretch = 64;

    /// <summary>Level ground out to <paramref name="edge"/> on either side, and the walls.</summary>
    /// <param name="planted">How far out its decor goes; left out, to the edge.</param>
    public void Yard(float edge = Wall, float planted = 0)
    {
        Floor(-edge, edge);
        Walls();
        foreach (var half in Halves) half.Plant(0, planted > 0 ? planted : edge);
    }

    /// <summary>Ground from <paramref name="top"/> down for ever.</summary>
    public Node Floor(float left, float right, float top = 0)
    {
        float width = right - left;
        var floor = Solid("floor", new(left, top - Far, width, Far), Tags.Ground);
        int stretches = (int)MathF.Ceiling(width / LongestStretch);
        var stone = TerrainArt.Floor(Theme, width / stretches);
        for (int i = 0; i < stretches; i++)
            floor.Picture(stone, new((i + 0.5f) * width / stretches - width / 2, (Far - TerrainArt.FadeDepth) / 2));

        // Flat colour carries the stone on. Its outline lies behind other floors, and so shows only along a chasm.
        Vector2 deep = new(0, -TerrainArt.FadeDepth / 2 + 0.1f), size = new(width, Far - TerrainArt.FadeDepth);
        floor.Picture(Sprite.Blank, deep, order: -1, color: Palette.Ink).Size = size + new Vector2(2 * TerrainArt.OutlineWidth, 0);
        floor.Picture(Sprite.Blank, deep, color: TerrainArt.Depths(Theme)).Size = size;
        return floor;
    }

    /// <summary>Towers on the boundaries, so that the unseen walls are seen, and the land beyond them.</summary>
    public void Walls()
    {
        const float Thickness = 5, Height = Duel.LidHeight + 6, Middle = Wall + Thickness / 2, Sunk = 0.3f;
        foreach (var half in Halves)
        {
            half.Floor(Wall, Far);
            half.Plant(Wall + Thickness, 60);

            // The tower stands in front of the ground and runs on down into it, which hides the joint between the two floors.
            Root.Picture(TerrainArt.Footing(Theme, Thickness), half.At(Middle, -TerrainArt.FadeDepth / 2), Depth.Terrain + 1);
            Root.Picture(TerrainArt.Block(Theme, Thickness, Height), half.At(Middle, Height / 2 - Sunk), Depth.Terrain + 2);
        }
    }

    /// <summary>
    /// A slope between two points of its surface, the left one first. It is a wedge, whose ends floors or walls must hide.
    /// </summary>
    public void Ramp(float x1, float y1, float x2, float y2)
    {
        Vector2 from = new(x1, y1), run = new Vector2(x2, y2) - from;
        var size = new Vector2(MathF.Round(run.Length(), 1), TerrainArt.FadeDepth);
        var centre = from + run / 2 + run.Normalized().Turned(-90) * size.Y / 2;
        var ramp = Dressed(Solid("ramp", Rect.Around(centre, size), Tags.Ground), TerrainArt.Slab(Theme, size.X, size.Y));
        (ramp.LocalRotation, ramp.Order) = (run.Angle() * Side, Depth.Terrain - 2);
    }

    /// <summary>A stone block, given by the middle of its top.</summary>
    public Node Block(float x, float top, float width, float height) =>
        Dressed(Solid("block", Below(x, top, width, height), Tags.Ground), TerrainArt.Slab(Theme, width, height));

    /// <summary>A floating slab. It is drawn behind the fighters, whom its hanging rock would hide.</summary>
    public Node Island(float x, float top, float width)
    {
        var island = Solid("island", Below(x, top, width, TerrainArt.IslandThickness), Tags.Ground);
        island.Order = Depth.Decor + 10;
        var low = DecorArt.Of(Theme)[scatter.Int(2, 4)];
        island.Picture(low, new(scatter.Real(-0.2f, 0.2f) * width, TerrainArt.IslandThickness / 2), order: -1, scale: 0.85f);
        return Dressed(island, TerrainArt.Island(Theme, width));
    }

    /// <summary>Lashed logs whose top is at height 0.</summary>
    public Node Raft(float x, float width) => Dressed(Solid("raft", Below(x, 0, width, 1.8f), Tags.Ground), LandmarkArt.Raft(width, 1.8f));

    /// <summary>A block that crumbles away once it is touched, given by the middle of its top.</summary>
    public void Crumbling(float x, float top)
    {
        var block = Dressed(Solid("crumbling block", Below(x, top, 4, 2), Tags.Ground), PropArt.CrumblingBlock(Theme, 4, 2));
        var dust = block.Effect("dust", active: false, particles: new()
        {
            Sprite = HitEffects.Puff,
            Rate = 8,
            Area = new(4, 1),
            Speed = (0, 1),
            Acceleration = new(0, -14),
            Scale = (0.4f, 0.8f),
            Color = Palette.Cream,
        });
        dust.Node.Add(new SoundOnShow { Sound = Sounds.Crack });
        block.Add(new chutebloc { Dust = dust.Node });
    }

    /// <summary>Planks that sag between two banks at height 0.</summary>
    public void Bridge(float halfSpan)
    {
        const float Length = 2, Thickness = 0.7f;
        Body? last = null;
        for (float x = -halfSpan + Length / 2; x < halfSpan; x += Length)
        {
            var plank = Dressed(Solid("plank", Below(x, 0, Length, Thickness), Tags.Ground), PropArt.Plank(Length));
            plank.Picture(PropArt.Rope(2.4f), new(0, 1.4f), Depth.Decor - Depth.Terrain);
            plank.Add(new Hinge { Connected = last, Anchor = new(-Length / 2, 0) });
            last = plank.Add(new Body { Mass = 4, Inertia = 8, Drag = 1, AngularDrag = 4 });
        }

        last!.Node.Add(new Hinge { Anchor = new(Length / 2, 0) });
        Scenic(LandmarkArt.Handrail(2 * halfSpan + 1), 0, 0);
    }

    /// <summary>A beam at height 0 that tips under the fighters' weight, on a pier.</summary>
    public void Seesaw(float width, float tilt)
    {
        var beam = Dressed(Solid("see-saw", Below(0, 0, width, 1.4f), Tags.Ground), PropArt.Girder(width, 1.4f));
        beam.Add(new Body { Mass = 30, AngularDrag = 1.5f });
        beam.Add(new Hinge { Limits = (-tilt, tilt) });
        beam.Picture(PropArt.Hub, order: 1, scale: 1.3f);
        Root.Picture(TerrainArt.Block(Theme, 3, 10, capped: false), new(0, -6), Depth.Props - 1);
    }
}
