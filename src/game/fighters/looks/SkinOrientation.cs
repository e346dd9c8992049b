namespace Skarrow.Game;

/// <summary>Now and then turns a body sprite to face the way its fighter last steered.</summary>
public sealed class SkinOrientation : Behaviour
{
    const float Undecided = 0.1f;

    public required PlayerDirection dir { get; init; }
    public required SpriteRenderer skin { get; init; }

    /// <summary>The last steering that was not zero; at first, the way the fighter faces.</summary>
    public required Vector2 direction { get; set; }

    /// <summary>1 for a sprite painted facing right, -1 for one facing left.</summary>
    public float orientation { get; init; } = 1;

    protected override void OnCreate() => Every(0.4f, first: 0.7f, Face);

    void Face()
    {
        if (dir.direction != Vector2.Zero) direction = dir.direction;
        if (direction.X * orientation != Undecided) skin.FlipX = direction.X * orientation < Undecided;
    }
}
