namespace Skarrow.Game;

// Spikes and saws.
public sealed partial record ArenaKit
{
    const float SawRadius = 2;

    /// <summary>How much of a row of spikes, at its tips and ends, does no harm.</summary>
    const float Spared = 0.6f;

    /// <summary>Points on a bar whose middle is at <paramref name="x"/>, <paramref name="foot"/>.</summary>
    /// <param name="turn">0 points them up, 90 towards the middle and 180 down.</param>
    public Node Spikes(float x, float foot, float width, float turn = 0)
    {
        var spikes = Piece("spikes", x, foot, Layers.Ground);
        spikes.LocalRotation = turn * Side;
        return Spiked(spikes, width);
    }

    /// <summary>Spikes that lurk in a wall or a roof with only their tips showing, and slide out now and then.</summary>
    public void LurkingSpikes(float x, float y, float width, float turn, float wait)
    {
        const float Sunk = TerrainArt.SpikesHeight - Spared + 0.15f;
        var spikes = Animated(Spikes(x, y, width, turn));
        spikes.Translate(new(0, -Sunk));
        Surge(spikes, reach: Sunk + 0.3f, wait, outSeconds: 1.5f, backSeconds: 8, Sounds.Clang);

        var mouth = Root.Picture(TerrainArt.HazardStripes(width, 0.6f), At(x, y), Depth.Terrain + 3).Node;
        mouth.LocalRotation = turn * Side;
        mouth.Translate(new(0, -0.3f));
    }

    /// <summary>A saw in a slot of the ground, which comes up now and then.</summary>
    public void LurkingSaw(float x, float ground, float wait)
    {
        const float Rise = 4;
        var saw = Saw(x, ground - SawRadius - 0.6f);
        saw.Order = Depth.Terrain + 2;
        Root.Picture(TerrainArt.HazardStripes(2 * SawRadius + 1, 0.6f), At(x, ground - 0.25f), Depth.Terrain + 1);
        Surge(saw, Rise, wait, outSeconds: 2, backSeconds: 5, Sounds.Saw);
    }

    /// <summary>A spiked ditch from the edge of a yard to the wall, with a warning before it.</summary>
    public void Ditch(float edge, float depth = 6)
    {
        Floor(edge, Wall, -depth);
        Spikes((edge + Wall) / 2, -depth, Wall - edge);
        Warning(edge - 1.5f);
    }

    /// <summary>A shallow trench with lurking spikes in it, and a warning before it.</summary>
    public void Trench(float left, float right, float wait)
    {
        const float Bed = -1.8f;
        Floor(left, right, Bed);
        LurkingSpikes((left + right) / 2, Bed, right - left, turn: 0, wait);
        Warning(left - 1.5f);
    }

    public Node Saw(float x, float y) => SawOn(Root, At(x, y));

    /// <summary>Gives an object a row of points along its own up axis.</summary>
    Node Spiked(Node node, float width)
    {
        const float Height = TerrainArt.SpikesHeight;
        node.Add(new BoxCollider { Size = new(width - Spared, Height - Spared), Offset = new(0, (Height - Spared) / 2) });
        var look = node.Picture(TerrainArt.Spikes(width), new(0, Height / 2));
        Looping(look.Node, 1.2f, phase => look.Color = Color.White.Mix(Palette.Orange, 0.15f + 0.15f * Wave(phase)));
        return Lethal(node, Sounds.Thrust);
    }

    Node SawOn(Node parent, Vector2 at)
    {
        var saw = Animated(parent.Child("saw", at));
        (saw.Layer, saw.Order) = (Layers.Ground, parent == Root ? Depth.Props : 1);
        saw.Add(new CircleCollider { Radius = SawRadius - 0.25f });
        Spinning(saw.Picture(PropArt.SawBlade).Node, 0.7f * Side);
        return Lethal(saw, Sounds.Saw);
    }
}
