/*
 * Builds a player's stand on the home stage: the figure on its island, the pet, the signature
 * effects, the name ribbon and the confetti. Build makes the tree of nodes and hands the parts
 * that change later to a FigureStand. What must mirror for player 2 hangs under one node, what
 * turns with the figure under another inside it, and the rest directly under the root.
 */
namespace Skarrow.Game;

/// <summary>Builds a <see cref="FigureStand"/>, whose place is where the figure's soles are.</summary>
public static class StandRig
{
    const float FigureHeight = 472, PetZoom = 2;

    /// <summary>The stage's place on the home screen.</summary>
    public static readonly Vector2 AtHome = new(-330, -183);

    /// <summary>Places on the stage.</summary>
    public static readonly Vector2 Player1InDuel = new(-1135, 0), Player2Away = new(1135, -2200);

    public static FigureStand Build(Widget stage, bool player2)
    {
        // Player 1 starts at the stage's origin. Player 2 starts out of the way and inactive.
        var at = player2 ? Player2Away : Vector2.Zero;
        var root = stage.Box(player2 ? "Player 2 stand" : "Player 1 stand", at.X, at.Y, 0, 0, active: !player2);
        var facing = root.Box("Facing", 0, 0, 0, 0);
        // Flips the figure, island, pet and effects to face the other way. The ribbon and
        // turntable hang from the root instead, so the name is not mirrored.
        facing.LocalScale = new(player2 ? -1 : 1, 1);

        // Holds only heroes that have motes, so a lookup by id must allow for a miss. Made first,
        // the effects lie behind the island and the figure.
        var signatures = HeroCatalogue.All.Where(hero => HeroArt.SignatureMotes(hero.Id) is not null)
            .ToDictionary(hero => hero.Id, hero => Signature(facing, hero.Id));
        facing.Plate("Island", new(0, 0, 0), TerrainArt.Pedestal).LocalScale = new(Plates.Zoom);
        var turning = facing.Box("Turning", 0, 0, 0, 0);
        // Placed by its centre, so half the height puts the soles at 0.
        var figure = turning.Figure("Figure", new(0, FigureHeight / 2, 0, FigureHeight));
        var die = turning.Picture(new(168, 365, 104), Icons.Dice).Hidden().Widget;
        die.Add(new Rotate());
        // Reaches from the soles at 0 to 532, which is 60 above the figure's top.
        var grip = root.Box("Turntable", 0, FigureHeight / 2 + 30, 300, FigureHeight + 60);
        var ribbon = root.Ribbon(new(0, 690, 380, 80), "", player2 ? Palette.Red : Palette.Blue);
        // Hides the ribbon through its parent, the node that LoadoutRig also gives to the clips.
        ribbon.Node.Parent!.Active = false;

        return root.Add(new FigureStand
        {
            Figure = figure,
            Pet = Pet(facing),
            Die = die,
            NameRibbon = ribbon,
            Turntable = grip.Add(new Roate3D { m_Transform = turning }),
            Confetti = Confetti(grip),
            Signatures = signatures,
        });
    }

    static Image Pet(Widget stand)
    {
        // The corner fixes the place, the wanderer moves within it and the picture bobs, so
        // neither motion overwrites the other.
        var wanderer = stand.Box("Pet's corner", -290, 90, 0, 0).Box("Wanderer", 0, 0, 0, 0);
        wanderer.Add(new PetMenuMove { Unit = 18 });
        var pet = wanderer.Picture(new(0, 0, 0), null, ImageFit.Natural).Hidden();
        pet.Node.LocalScale = new(PetZoom);
        pet.Node.Bob();
        return pet;
    }

    static Widget Signature(Widget stand, string heroId)
    {
        var signature = stand.Box("Signature", 0, FigureHeight / 2, 520, 720, active: false);
        signature.Picture(Spot.Whole, HeroArt.SignatureAura(heroId));
        // The motes cannot be null here, since Build makes signatures only for heroes that have
        // them.
        signature.Add(new Particles
        {
            Sprite = HeroArt.SignatureMotes(heroId)!,
            Rate = 7,
            Area = new(400, FigureHeight),
            Life = (1.2f, 2),
            Speed = (20, 60),
            Scale = (1.4f, 2.2f),
            Spread = 40,
        });
        return signature;
    }

    static Particles Confetti(Widget over) => over.Add(new Particles
    {
        Sprite = Icons.Sparkle,
        Color = Palette.Yellow,
        Burst = 28,
        Area = new(160, 260),
        Life = (0.7f, 1.2f),
        Speed = (250, 620),
        Scale = (0.8f, 1.7f),
        Acceleration = new(0, -600),
        Spin = 200,
    });
}
