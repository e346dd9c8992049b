namespace Skarrow.Game;

/// <summary>Makes parts of a fighter see-through and intangible, and brings them back.</summary>
public sealed class Ghost(Fighter owner)
{
    public const float SeeThrough = 0.35f;

    readonly List<Node> ghosted = [];

    /// <summary>Ghosts the fighter's body and what it holds, or only the parts that <paramref name="only"/> picks.</summary>
    public void Begin(float alpha = SeeThrough, Func<Node, bool>? only = null)
    {
        End();
        ghosted.AddRange(owner.Node.Tree().Where(part => part.Has<Collider>() && part.Tag != "" && (only?.Invoke(part) ?? true)));
        foreach (var part in ghosted) (part.Tint, part.Layer) = (Color.White.WithAlpha(alpha), Layers.Intangible);
    }

    /// <summary>A weapon returns to the weapon layer: on a body layer, a lethal surface would take it for the fighter.</summary>
    public void End()
    {
        foreach (var part in ghosted)
            (part.Tint, part.Layer) = (Color.White, part.Tag == Tags.Weapon ? owner.WeaponLayer : owner.BodyLayer);
        ghosted.Clear();
    }
}
