namespace Skarrow.Game;

/// <summary>The arc that a stretch of its object's y axis sweeps. It shows only as much as the stretch is fast.</summary>
public sealed class SwingTrail : Renderer
{
    const int Length = 7;

    /// <summary>Units a step at which the arc starts to show, and at which it is strongest.</summary>
    const float Slow = 0.3f, Fast = 0.9f;

    /// <summary>Further than this in a step is a teleport, which sweeps nothing.</summary>
    const float Jump = 4;

    readonly List<(Vector2 Inner, Vector2 Outer)> sweep = [];

    public required float From { get; init; }
    public required float To { get; init; }

    protected override void OnLateFrame()
    {
        if (Time.Delta == 0) return;
        var pose = Node.WorldPose;
        if (sweep.Count == Length) sweep.RemoveAt(Length - 1);
        sweep.Insert(0, (pose.PointOut(new(0, From)), pose.PointOut(new(0, To))));
    }

    protected override void Draw(Surface surface)
    {
        surface = surface.InWorld;
        for (int i = 1; i < sweep.Count; i++)
        {
            // Only the tip's travel across the blade counts: a thrust or a run leaves no arc.
            var (travel, blade) = (sweep[i - 1].Outer - sweep[i].Outer, (sweep[i].Outer - sweep[i].Inner).Normalized());
            float across = Math.Abs(travel.X * blade.Y - travel.Y * blade.X);
            float strength = travel.Length() > Jump ? 0 : Math.Clamp((across - Slow) / (Fast - Slow), 0, 1);
            surface.Quad(Sprite.Blank, Inner(i - 1), Outer(i - 1, strength), Outer(i, strength), Inner(i));
        }
    }

    Vertex Inner(int age) => new(sweep[age].Inner, default, Color.WithAlpha(0));

    Vertex Outer(int age, float strength) =>
        new(sweep[age].Outer, default, Color.WithAlpha(0.75f * strength * (1 - age / (Length - 1f))));
}
