namespace Skarrow.Game;

/// <summary>
/// The words that arenas are written in. The origin is the middle of the floor; the fighters start standing at height 0,
/// <see cref="Duel.StartFromMiddle"/> either side of it, are 6.3 tall and jump a little under 6. The first view reaches 21 to
/// either side and 17 up. Times count from the start of the countdown, which lasts 2.5 seconds.
/// </summary>
public sealed partial record ArenaKit(Node Root, Theme Theme)
{
    /// <summary>Floors and waters reach this far, so that no window sees their end.</summary>
    public const float Far = 90;

    /// <summary>Where the side walls stand.</summary>
    public const float Wall = Duel.HalfWidth;

    /// <summary>Seeded by the arena, so that it is planted the same way in every round.</summary>
    readonly Dice scatter = new(Root.Get<map>()?.MapNum ?? 0);

    /// <summary>The scene's backdrop, for <see cref="Light"/>.</summary>
    public SpriteRenderer? Backdrop { get; init; }

    /// <summary>The scene's plain sky, whose colour <see cref="Silhouette"/> takes.</summary>
    public Line? PlainSky { get; init; }

    /// <summary>This kit and its mirror image: what is written for the right half is built on the left too.</summary>
    public ArenaKit[] Halves => [this, this with { Side = -Side }];

    int Side { get; init; } = 1;

    /// <summary>An unseen box on the ground layer.</summary>
    public Node Solid(string name, Rect box, string tag, float bounce = 0)
    {
        var node = Piece(name, box.Centre.X, box.Centre.Y, Layers.Ground, Depth.Terrain);
        node.Tag = tag;
        node.Add(new BoxCollider { Size = box.Size, Bounce = bounce });
        return node;
    }

    Vector2 At(float x, float y) => new(x * Side, y);

    Node Piece(string name, float x, float y, int layer = 0, int order = Depth.Props, bool active = true)
    {
        var node = Root.Child(name, At(x, y), active);
        (node.Layer, node.Order) = (layer, order);
        return node;
    }

    /// <summary>Whoever touches it loses the round, in a shower of sparks.</summary>
    Node Lethal(Node node, AudioClip sound)
    {
        node.Add(new Noisy { Sound = sound, Touched = Spray(HitEffects.Shard, Palette.Yellow, Palette.Lethal) });
        return node.Add(new endgame()).Node;
    }

    /// <summary>Gives what throws a burst of motes from a part.</summary>
    Action<Node> Spray(Sprite mote, Color color, Color endColor)
    {
        var motes = Root.Effect("spray", Burst(mote, color, endColor));
        return part =>
        {
            motes.Node.Position = part.Position;
            motes.Play();
        };
    }

    /// <summary>A hidden burst of motes, for what a prop leaves behind.</summary>
    Node Debris(Sprite mote, Color color, AudioClip sound)
    {
        var debris = Root.Effect("debris", Burst(mote, color, color.Lighter(), onShow: true), active: false).Node;
        debris.Add(new SoundOnShow { Sound = sound });
        return debris.Add(new AutoDestroy { time = 0.9f }).Node;
    }

    static Particles Burst(Sprite mote, Color color, Color endColor, bool onShow = false) => new()
    {
        Sprite = mote,
        Burst = 18,
        PlayOnEnable = onShow,
        Area = new(1.5f),
        Spread = 70,
        Speed = (7, 17),
        Acceleration = new(0, -30),
        Life = (0.5f, 0.85f),
        Scale = (1.1f, 2),
        Spin = 300,
        Color = color,
        EndColor = endColor,
    };

    /// <summary>Poses an object for ever, by a phase that goes from 0 to 1.</summary>
    static Node Looping(Node node, float seconds, Action<float> pose) =>
        node.Add(new ClipPlayer(new Clip("loop", seconds, pose, Loops: true)) { Default = "loop" }).Node;

    static Node Spinning(Node node, float secondsATurn) =>
        Looping(node, Math.Abs(secondsATurn), phase => node.LocalRotation = 360 * phase * Math.Sign(secondsATurn));

    static float Wave(float phase) => MathF.Sin(phase * MathF.Tau);

    static int Steps(float seconds) => (int)MathF.Round(seconds / 0.02f);

    static Node Animated(Node node) => node.Add(new Body { Type = BodyType.Animated }).Node;

    static Node Dressed(Node node, Sprite sprite) => node.Add(new SpriteRenderer { Sprite = sprite }).Node;

    static Rect Below(float x, float top, float width, float height) => new(x - width / 2, top - height, width, height);

    static Rect Above(float x, float foot, float width, float height) => Below(x, foot + height, width, height);
}
