namespace Skarrow.Game;

/// <summary>Mirrors its object whenever a sprite is flipped, so that hair stays behind a head and wings on a back.</summary>
public sealed class FacesLike : Behaviour
{
    public required SpriteRenderer Leader { get; init; }

    protected override void OnLateFrame() => Node.LocalScale = new(Leader.FlipX ? -1 : 1, 1);
}
