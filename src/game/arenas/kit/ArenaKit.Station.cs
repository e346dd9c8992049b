namespace Skarrow.Game;

// The railway.
public sealed partial record ArenaKit
{
    const float CarLength = 14, CarHeight = 6, TrainSpeed = 32, TrainRunSeconds = 8;

    /// <summary>Where a train waits: beyond the reach of its signal.</summary>
    const float Siding = GareManager.WarningDistance + 10;

    /// <summary>
    /// A line along the floor and another on a trestle, with their trains and signals. Which way each runs is drawn anew.
    /// </summary>
    public void Railway(float trestle, float upperWait, float lowerWait)
    {
        const float Span = 15;
        for (float x = -4 * Span; x <= 4 * Span; x += Span)
        {
            Root.Picture(PropArt.Rails(Span), new(x, 0.1f), Depth.Terrain + 1);
            Root.Picture(LandmarkArt.Trestle(Span, trestle), new(x, 0), Depth.Distance);
        }

        int way = Dice.Rules.Pick([-1, 1]);
        Root.Picture(PropArt.Girder(0.7f, 7), new(0, 3.5f), Depth.Decor);
        Root.Add(new GareManager
        {
            Train1 = Train(trestle, way, upperWait),
            Train2 = Train(0, -way, lowerWait),
            AlarmeHaut = Signal(9.6f),
            AlarmeBas = Signal(7.5f),
        });
    }

    SpriteRenderer Signal(float y)
    {
        var lamp = Root.Picture(PropArt.AlarmLamp, new(0, y), Depth.Decor + 1).Node;
        var light = lamp.Picture(PropArt.AlarmLight, scale: 0.9f);
        light.Additive = true;

        // The glare is too faint to be read from afar, so the lens shows the same colour at full strength.
        var lens = lamp.Picture(HitEffects.SoftGlow, scale: 2.2f);
        Looping(lens.Node, 0.4f, phase =>
            lens.Color = light.Color == GareManager.Danger ? Palette.Lethal.Darker(0.3f + 0.3f * Wave(phase)) : Palette.Green);
        return light;
    }

    /// <summary>Its origin is its nose. It crosses the arena, and is back in its siding in a single step.</summary>
    Node Train(float rails, int way, float wait)
    {
        Sprite[] cars = [PropArt.Train, PropArt.Carriage];
        float length = cars.Length * CarLength;
        var train = Animated(Piece("train", -way * Siding, rails + CarHeight / 2, Layers.Ground));
        train.Add(new BoxCollider { Size = new(length - 1, CarHeight - 1), Offset = new(-way * length / 2, -0.3f) });
        foreach (var (index, car) in cars.Index()) train.Picture(car, new(-way * (index + 0.5f) * CarLength, 0)).FlipX = way < 0;
        var steam = new Particles { Sprite = HitEffects.Puff, Rate = 16, Spread = 25, Scale = (1.2f, 2), EndScale = 1.8f };
        train.Effect("steam", steam, new(-way * 3.5f, 3));
        train.Add(new MovibleObject
        {
            Moove1 = new(way * TrainSpeed, 0),
            Moove2 = new(-way * TrainSpeed * Steps(TrainRunSeconds), 0),
            time1Max = Steps(TrainRunSeconds),
            time2Max = 1,
            timePauseMax = Steps(wait),
            SetOff = () => Sound(Sounds.TrainHorn),
        });
        return Lethal(train, Sounds.Slam);
    }
}
