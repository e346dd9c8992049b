namespace Skarrow.Game;

/// <summary>Makes a tiling picture flow sideways.</summary>
public sealed class WaterMovement : Behaviour
{
    const float OffsetY = -0.002f;

    SpriteRenderer m_material = null!;
    float offsetX;

    /// <summary>Seconds for one whole picture to pass.</summary>
    public float speed { get; init; } = 10;

    public bool moveLeft { get; init; }

    protected override void OnStart() => m_material = Node.Require<SpriteRenderer>();

    protected override void OnFrame()
    {
        offsetX += (moveLeft ? Time.Delta : -Time.Delta) / speed;
        if (Math.Abs(offsetX) >= 1) offsetX = 0;
        m_material.TextureOffset = new(offsetX, OffsetY);
    }
}
