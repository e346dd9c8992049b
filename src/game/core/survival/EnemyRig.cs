namespace Skarrow.Game;

/// <summary>Builds the enemies of survival: unarmed ragdolls that run at a human and hurt by touch.</summary>
public sealed class EnemyRig
{
    /// <summary>Behind the rank and file, whom a boss would hide.</summary>
    const int BossOrder = Depth.Fighter2 - 14;

    /// <summary>By level. A duellist's hand has speed 25 and its body size 1. Run "lab survive" after changing any.</summary>
    static readonly (string Costume, float Speed, float Size, float BonusScore)[] Kinds =
    [
        ("enemy_1", 14, 0.85f, 0),
        ("enemy_2", 21, 0.9f, 0),
        ("enemy_3", 26, 0.8f, 0),
        ("enemy_4", 27, 1, 1),
        ("enemy_5", 34, 0.72f, 1),
        ("enemy_6", 30, 1.05f, 1),
        ("enemy_7", 37, 0.8f, 2),
        ("enemy_8", 33, 1.1f, 2),
        ("enemy_boss1", 31, 1.35f, 4),
        ("enemy_boss2", 35, 1.5f, 9),
    ];

    readonly Node parent;
    readonly Horde horde;

    /// <param name="first">The first human's bar, which also keeps the score.</param>
    public EnemyRig(Node parent, barre first, barre? second)
    {
        this.parent = parent;
        var (spark, field) = SparkRig.Build(parent, "explosion (2)", "RedKnockback2");
        horde = new(first, second, spark, field, parent.Effect("last puff", Smoke(Palette.Cream)));
    }

    /// <summary>Builds a hidden enemy.</summary>
    public AISurvival Build(LevelEnemySurvival level)
    {
        var kind = Kinds[(int)level];
        var root = parent.Child("Enemy", active: false);
        bool isBoss = level >= LevelEnemySurvival.HP_Boss1;
        (root.Layer, root.Order) = (Layers.RedBody, isBoss ? BossOrder : Depth.Fighter2);
        var parts = new RagdollRig { Root = root }.BuildParts();
        var steering = parts.Hand.Node.Add(new PlayerDirection
        {
            PlayerOneOrTwo = true,
            AiMaster = true,
            speed = kind.Speed,
            RelativeCorpsPoint = parts.Chest,
        });
        RagdollRig.AddDrives(parts, steering);
        Dress(parts, steering, kind.Costume, isBoss);
        parts.Belly.Node.Effect("first puff", Smoke(Palette.Gem, onShow: true));
        root.LocalScale = new(kind.Size);

        var enemy = root.Add(new AISurvival
        {
            level = level,
            Parts = parts,
            Steering = steering,
            Drives = [steering, .. root.All<Equilibre>(), .. root.All<Pied>(), .. parts.Gait],
        });
        foreach (var part in parts.Flesh) part.Node.Add(new skinad { AIParent = enemy, Horde = horde, BonusScore = kind.BonusScore });
        return enemy;
    }

    /// <summary>A spawner that drops enemies of one level into a part of the world, with no rounds.</summary>
    public Createrrain Rain(LevelEnemySurvival level, Rect area) => parent.Child("Rain").Add(new Createrrain
    {
        bloc = () => Build(level),
        MinPosition = area.Min.X,
        MaxPosition = area.Max.X,
        hauteurObjectmin = area.Min.Y,
        hauteurObjectmax = area.Max.Y,
    });

    /// <summary>With no one opponent to look at, a head looks where its body is going.</summary>
    public static void LookAhead(Outfit outfit, PlayerDirection steering) =>
        outfit.sprHead.Node.Add(new SkinOrientation { dir = steering, skin = outfit.sprHead, direction = -Vector2.UnitX });

    static void Dress(Ragdoll parts, PlayerDirection steering, string costume, bool isBoss)
    {
        var outfit = OutfitRig.Build(parts, steering, facesLeft: true);
        LookAhead(outfit, steering);
        outfit.Wear(costume);
        if (!isBoss) return;
        var boss = parts.Root.Add(new LoadSkinBossSurvival { Outfit = outfit, Signatures = OutfitRig.Signatures(parts) });
        boss.SetupFxHotCharacter(costume);
    }

    static Particles Smoke(Color color, bool onShow = false) => new()
    {
        Sprite = HitEffects.Puff,
        Burst = 9,
        PlayOnEnable = onShow,
        Area = new(2, 3.5f),
        Scale = (1.2f, 2.1f),
        Life = (0.35f, 0.6f),
        Spin = 120,
        Color = color,
    };
}

/// <summary>What all the enemies of a run share.</summary>
/// <param name="JoueurVIe">The first human's bar, which keeps the score.</param>
/// <param name="Burst">The spark that a touch may set off, with its <paramref name="KnockBack"/>.</param>
/// <param name="Puff">Covers a dead enemy's going.</param>
public sealed record Horde(barre JoueurVIe, barre? JoueurVIe2, Node Burst, PointEffector KnockBack, Particles Puff);
