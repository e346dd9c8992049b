namespace Skarrow.Game;

/// <summary>Builds a fighter's hidden pet, with the projectiles of all six kinds.</summary>
public sealed class PetRig(Fighter holder)
{
    /// <summary>The animation that every pet returns to.</summary>
    const string Hover = "hover";

    const float Bob = 6 / Sprite.PixelsPerUnit;

    readonly Armoury armoury = new(holder, "pet");

    /// <summary>In survival, where there is no one enemy, a pet aims where its holder does.</summary>
    readonly Node enemy = GameManager.instance.Survival
        ? holder.Parts.WeaponArm.Lower.Node.Child("aim", new(0, -12))
        : holder.Opponent.Parts.Chest.Node;

    /// <returns>The pet, and the object inside it that is mirrored to turn it round.</returns>
    public (PetMove Pet, Node Facing) Build()
    {
        // It hovers behind and above its holder, where it hides nobody's face.
        var perch = holder.Parts.Head.Node.Child("pet perch", new(0, 1.8f));
        var pet = holder.Gear.Child("pet", perch.Position + new Vector2(holder.PlayerOneOrTwo ? 3 : -3, 0), active: false);
        pet.Order = holder.Node.Order - 1;
        var facing = pet.Child("facing");
        var look = facing.Picture(null, scale: 1.4f);
        var move = pet.Add(new PetMove
        {
            posTarget = perch,
            posEnemy = enemy,
            animPet = pet.Add(new ClipPlayer([Hovering(look), .. Attacks(look)]) { Default = Hover }),
            bulletDrone3 = [.. PetArt.Darts.Select(Dart)],
            bulletDrone4 = Beam(pet),
            bulletUlong = [.. Enumerable.Range(0, 5).Select(_ => Drop())],
            bulletPuer = Bubble(),
            bulletChyaotze = Seed(),
            bulletKaron = Foam(),
        });
        return (move, facing);
    }

    static Clip Hovering(SpriteRenderer look) =>
        new(Hover, 1.6f, progress => look.Node.LocalPosition = new(0, Bob * MathF.Sin(progress * MathF.Tau)), Loops: true);

    /// <summary>A pet's animation gives it its picture and a little leap.</summary>
    static IEnumerable<Clip> Attacks(SpriteRenderer look) => PetCatalogue.All.Select((pet, type) => new Clip(pet.Id, 0.45f, progress =>
    {
        float leap = MathF.Sin(progress * MathF.PI);
        (look.Sprite, look.Node.LocalScale, look.Node.LocalRotation) = (PetArt.All[type], new(1.4f + 0.45f * leap), -18 * leap);
    }));

    BulletPetDrone3 Dart(Sprite look) => Shot(look, new BoxCollider { Size = new(1.8f, 0.3f) }, damage: 0.05f, mass: 1)
        .Add(new BulletPetDrone3 { isPlayer = holder.IsBlue, FxExplosive = Puff() });

    BulletPetUlong Drop() => Shot(PetArt.Drop, new CircleCollider { Radius = 0.5f }, damage: 0.03f, mass: 1, gravity: 0.4f)
        .Add(new BulletPetUlong { isPlayer = holder.IsBlue, FxExplosive = Puff() });

    BulletPetChyaotze Seed() => Shot(PetArt.Seed, new CircleCollider { Radius = 0.5f }, damage: 0.07f, mass: 0.3f)
        .Add(new BulletPetChyaotze { isPlayer = holder.IsBlue, FxExplosive = Puff(), target = enemy });

    BulletPetPuer Bubble()
    {
        var bubble = Shot(PetArt.Orb, new CircleCollider { Radius = 0.9f, IsTrigger = true }, damage: 0, mass: 0.6f);

        // A trigger makes no collision by itself, and a survival enemy feels nothing else.
        bubble.Add(new AreaStrike());
        return bubble.Add(new BulletPetPuer { isPlayer = holder.IsBlue, FxExplosive = Puff(), target = enemy, hpEnemy = holder.VictimBar });
    }

    BulletPetDrone4 Beam(Node pet)
    {
        var beam = pet.Child("pet beam", active: false);
        beam.Layer = holder.WeaponLayer;
        beam.Picture(PetArt.Beam, order: -1);
        beam.Add(new SoundOnShow { Sound = Sounds.Beam });
        armoury.Scorches(beam, new BoxCollider { Size = new(PetArt.BeamLength, 1), Offset = new(PetArt.BeamLength / 2, 0) }, damage: 0);
        return beam.Add(new BulletPetDrone4 { isPlayer = holder.IsBlue, hpEnemy = holder.Opponent.Steering, Target = enemy });
    }

    Node Foam()
    {
        const float Radius = 3;
        var foam = Flash("pet foam", PetArt.Burst, Sounds.Splash, steps: 30);
        BlastRig.Shock(foam, Radius, push: 160, Physics.Mask(holder.EnemyLayer));
        armoury.Scorches(foam.Child("fizz"), new CircleCollider { Radius = Radius }, damage: 0.16f);
        return foam;
    }

    Node Puff() => Flash("pet explosion", PetArt.Explosion, Sounds.Pop, steps: 16);

    Node Flash(string name, Sprite sprite, AudioClip sound, int steps)
    {
        var flash = armoury.Loose(name, steps);
        var picture = flash.Picture(sprite);
        flash.Add(new SoundOnShow { Sound = sound });
        flash.Add(new ClipPlayer(new Clip("flash", steps * Time.Step, Fade)) { Default = "flash" });
        return flash;

        void Fade(float progress) =>
            (picture.Node.LocalScale, picture.Color) = (new(Math.Min(1, 0.4f + 3 * progress)), Color.White.WithAlpha(2 - 2 * progress));
    }

    /// <summary>A pet's shots meet only the other side's body: a pet has no way round a wall or a blade.</summary>
    Node Shot(Sprite look, Collider shape, float damage, float mass, float gravity = 0)
    {
        shape.IgnoredLayers = ~Physics.Mask(holder.EnemyLayer);
        return armoury.Shot(look, shape, damage, lifeSteps: 200, mass, gravity).Node;
    }
}
