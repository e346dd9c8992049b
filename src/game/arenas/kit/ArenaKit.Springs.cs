namespace Skarrow.Game;

// What fighters bounce off.
public sealed partial record ArenaKit
{
    /// <summary>A springboard. Its top is <see cref="TerrainArt.BouncyHeight"/> above its foot.</summary>
    public Node Bouncy(float x, float foot, float width) =>
        Springy(Solid("springboard", Above(x, foot, width, TerrainArt.BouncyHeight), Tags.Bouncy), TerrainArt.Bouncy(width), launch: 24);

    /// <summary>A soft block that throws back whatever hits it, given by the middle of its top.</summary>
    public Node Cushion(float x, float top, float width, float height) =>
        Springy(Solid("cushion", Below(x, top, width, height), Tags.Bouncy, bounce: 0.9f), TerrainArt.Cushion(width, height), launch: 16);

    /// <summary>A pane of light that flashes at a touch and throws the toucher off, given by its centre.</summary>
    public void Bumper(float x, float y, float turn = 0)
    {
        var size = new Vector2(4, 2);
        var bumper = Solid("bumper", Rect.Around(new(x, y), size), Tags.Bouncy, bounce: 1.2f);
        bumper.LocalRotation = turn * Side;

        // The pane adds its light to the pink beneath, so that one which has gone dark is still seen to be bouncy.
        bumper.Picture(TerrainArt.Cushion(size.X, size.Y), order: -1);
        bumper.Add(new SpriteRenderer { Sprite = PropArt.FlashBlock(size.X, size.Y), Additive = true, Color = new(0, 0.1f, 0.1f) });
        bumper.Add(new blockrepul());
        bumper.Add(new Noisy { Sound = Sounds.LaserBounce, Volume = 0.7f });
    }

    /// <param name="launch">The upward speed that it gives whoever lands on top of it.</param>
    static Node Springy(Node node, Sprite sprite, float launch)
    {
        var look = node.Picture(sprite, order: 1).Node;
        var wobble = look.Add(new ClipPlayer(new Clip("wobble", 0.35f, Squash)));
        return node.Add(new Noisy { Sound = Sounds.Boing, Volume = 0.6f, Touched = Throw }).Node;

        void Squash(float progress) => look.LocalScale = new(1, 1 - 0.25f * Wave(1.5f * progress) * (1 - progress));

        void Throw(Node part)
        {
            wobble.Play("wobble");
            float top = node.Position.Y + node.Require<BoxCollider>().Size.Y / 2;
            if (part.Position.Y < top || Restraint.RootOf(part) is not { } fighter) return;
            foreach (var body in Restraint.Bodies(fighter)) body.Velocity = body.Velocity with { Y = Math.Max(body.Velocity.Y, launch) };
        }
    }
}
