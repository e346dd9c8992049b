namespace Skarrow.Game;

// What moves by itself.
public sealed partial record ArenaKit
{
    /// <summary>A gold platform, given by the middle of its top. It wants a <see cref="Shuttle"/> or a <see cref="Lift"/>.</summary>
    public Node Platform(float x, float top, float width = 6) =>
        Dressed(Solid("platform", Below(x, top, width, TerrainArt.MoverThickness), Tags.Ground), TerrainArt.Mover(width));

    /// <summary>Sends a piece to and fro between two values of x, first to <paramref name="to"/>.</summary>
    /// <param name="seconds">From one end to the other.</param>
    public void Shuttle(Node piece, float to, float back, float seconds) =>
        Run(piece, TypeMove.LeftRight, piece.LocalPosition.X, to * Side, back * Side, seconds);

    /// <summary>Sends a piece up by <paramref name="rise"/> and down again, for ever.</summary>
    public void Lift(Node piece, float rise, float seconds, bool onTrack = true)
    {
        float y = piece.LocalPosition.Y;
        Run(piece, TypeMove.UpDown, y, y + rise, y, seconds, onTrack);
    }

    /// <summary>Makes a piece wait, travel along its own up axis, come back and wait again.</summary>
    public static void Surge(Node piece, float reach, float wait, float outSeconds, float backSeconds, AudioClip sound) =>
        piece.Add(new MovibleObject
        {
            Moove1 = new(0, reach / outSeconds),
            Moove2 = new(0, -reach / backSeconds),
            time1Max = Steps(outSeconds),
            time2Max = Steps(backSeconds),
            timePauseMax = Steps(wait),
            SetOff = () => Sound(sound),
        });

    /// <summary>A ram with a spiked face, given and turned as <see cref="Spikes"/> are. It wants a <see cref="Surge"/>.</summary>
    public Node Ram(float x, float y, float width, float length, float turn)
    {
        var ram = Animated(Piece("ram", x, y, Layers.Ground, Depth.Terrain + 1));
        (ram.LocalRotation, ram.Tag) = (turn * Side, Tags.Ground);
        ram.Add(new BoxCollider { Size = new(width, length), Offset = new(0, -length / 2) });
        ram.Picture(PropArt.Piston(width, length), new(0, -length / 2));
        Spiked(ram.Child("spikes"), width);
        return ram;
    }

    /// <summary>A piece of the floor that jumps every two seconds, up to <paramref name="highest"/>.</summary>
    public void Piston(float x, float highest)
    {
        var size = new Vector2(5, 9);
        var shaft = Piece("piston shaft", x, 0.05f - size.Y / 2, Layers.Ground, Depth.Terrain + 1);
        shaft.Picture(Sprite.Blank, color: Palette.Ink).Size = size;

        // The jumps are drawn in the parent's units, so the parent is squashed and the piston stretched back.
        var squashed = shaft.Child("stroke");
        squashed.LocalScale = new(1, highest / GroundRung.MostJump);
        var piston = Dressed(Animated(squashed.Child("piston")), PropArt.Piston(size.X, size.Y));
        (piston.Tag, piston.LocalScale) = (Tags.Ground, Vector2.One / squashed.LocalScale);
        piston.Add(new BoxCollider { Size = size });
        piston.Add(new GroundRung { Jumped = () => Sound(Sounds.Thud, 0.25f) });
    }

    /// <summary>A belt in the floor that carries fighters outwards.</summary>
    public void Conveyor(float left, float right)
    {
        const float Thickness = 1.2f, Reach = 5;
        float width = right - left;
        var belt = Dressed(Solid("conveyor", Below((left + right) / 2, 0, width, Thickness), Tags.Ground), PropArt.Conveyor(width));
        belt.Order++;
        var arrows = belt.Picture(PropArt.ConveyorArrows(width - 2.4f));
        arrows.FlipX = Side < 0;
        arrows.Node.Add(new WaterMovement { speed = width / 4 });
        Blow(belt.Child("pull", new(0, Reach / 2)), new(width, Reach), angle: Side > 0 ? 0 : 180, force: 7);
    }

    /// <summary>A fan in the floor, whose draught lifts a fighter.</summary>
    public void Fan(float x, float height, float force = 42)
    {
        const float Width = 4;
        Root.Picture(PropArt.Fan, At(x, -1.1f), Depth.Terrain + 1);
        var draught = Piece("draught", x, height / 2);
        var wisps = draught.Picture(PropArt.Updraught(Width, 8));
        wisps.Size = new(Width, height);
        Looping(wisps.Node, 0.7f, phase => wisps.TextureOffset = new(0, phase));
        draught.Layer = Layers.Zone;
        Blow(draught, new(Width, height), angle: 90, force);
        draught.Add(new Noisy { Sound = Sounds.Whoosh, Volume = 0.5f });
    }

    /// <summary>A great cog that turns, and that can be stood on.</summary>
    public void Cog(float x, float y, float radius)
    {
        var cog = Turning("cog", x, y, degreesAStep: 2.4f / radius);
        cog.Add(new CircleCollider { Radius = radius * 0.93f, Friction = 0.9f });
        cog.Picture(PropArt.BigCog, scale: radius / 4);
    }

    /// <summary>A beam that turns about its middle, with a saw at either end.</summary>
    public void Windmill(float x, float y, float arm)
    {
        var wheel = Turning("windmill", x, y, degreesAStep: 0.6f);
        wheel.Add(new BoxCollider { Size = new(2 * arm, 1) });
        wheel.Picture(PropArt.Girder(2 * arm, 1));
        wheel.Picture(PropArt.Hub, order: 1, scale: 1.3f);
        SawOn(wheel, new(-arm, 0));
        SawOn(wheel, new(arm, 0));
    }

    /// <summary>A saw on a chain, which starts at the outer end of its swing. Its mount may be given a <see cref="Surge"/>.</summary>
    public Node Pendulum(float x, float y, float length, float swing, float seconds)
    {
        var mount = Piece("pendulum", x, y);
        mount.Picture(PropArt.Hub, order: 2);
        Hang(mount, Vector2.Zero, order: -1);
        var arm = mount.Child("arm");
        arm.Picture(PropArt.Chain(length), new(0, -length / 2));
        SawOn(arm, new(0, -length));
        Looping(arm, seconds, phase => arm.LocalRotation = Side * swing * Wave(phase + 0.25f));
        arm.Add(new Recurring { First = seconds / 4, Period = seconds / 2, Deed = () => Sound(Sounds.HeavyWhoosh, 0.2f) });
        return mount;
    }

    Node Turning(string name, float x, float y, float degreesAStep)
    {
        var part = Animated(Piece(name, x, y, Layers.Ground));
        part.Tag = Tags.Ground;
        return part.Add(new roundGo { turnSpeed = degreesAStep }).Node;
    }

    void Run(Node piece, TypeMove axis, float from, float to, float back, float seconds, bool onTrack = true)
    {
        float length = Math.Abs(to - back), middle = (to + back) / 2, firstTime = seconds * Math.Abs(to - from) / length;
        if (piece.Body is null) Animated(piece);
        piece.Add(new BlockMove { type = axis, pos1 = to, pos2 = back, firstTime = firstTime, loopTime = seconds });
        if (!onTrack) return;

        bool upright = axis == TypeMove.UpDown;
        var centre = upright ? piece.LocalPosition with { Y = middle } : piece.LocalPosition with { X = middle };
        Root.Picture(TerrainArt.Track(length), centre, Depth.Decor + 5).Node.LocalRotation = upright ? 90 : 0;
    }

    static void Blow(Node node, Vector2 size, float angle, float force)
    {
        var area = node.Add(new BoxCollider { Size = size, IsTrigger = true, IgnoredLayers = ~Layers.Bodies });
        node.Add(new AreaEffector { Area = area, Mask = Layers.Bodies, Angle = angle, Force = force });
    }

    /// <summary>Machines fall silent when the round is over.</summary>
    static void Sound(AudioClip clip, float volume = 1)
    {
        if (Manager.Instance.gameState == GameState.Playing) FightSounds.Effects.PlayOnce(clip, volume);
    }
}
