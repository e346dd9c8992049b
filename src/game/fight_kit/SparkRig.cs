namespace Skarrow.Game;

/// <summary>
/// The star that a hit throws, with the short knock-back field that parts the fighters. Without the field they would
/// stick together and grind a bar down in seconds.
/// </summary>
public static class SparkRig
{
    const int SparkSteps = 9;

    /// <summary>The field pushes in two steps and is hidden in the third. Any longer and it pulls joints visibly apart.</summary>
    const int FieldSteps = 3;

    public static (Node Spark, PointEffector KnockBack) Build(Node parent, string name = "spark", string fieldName = "knock-back")
    {
        var spark = parent.Child(name, active: false);
        spark.Add(new DestroyInTime { timeToDesactive = SparkSteps });
        var star = spark.Picture(HitEffects.Spark, order: Depth.Effects);
        spark.Add(new ClipPlayer(new Clip("burst", SparkSteps * 0.02f, progress => Burst(star, progress))) { Default = "burst" });
        spark.Effect("shards", new()
        {
            Sprite = HitEffects.Shard,
            Burst = 7,
            PlayOnEnable = true,
            Speed = (10, 18),
            Life = (0.12f, 0.18f),
            Spin = 400,
            Color = Palette.Yellow,
        });

        var field = spark.Child(fieldName, active: false);
        field.Add(new DestroyInTime { timeToDesactive = FieldSteps });
        var area = field.Add(new CircleCollider { Radius = 2, IsTrigger = true, IgnoredLayers = Physics.AllLayers });
        spark.Add(new explsionActiveKnockBack { KnockBack = field });
        return (spark, field.Add(new PointEffector { Area = area, Mask = Layers.Bodies, Force = 750 }));
    }

    static void Burst(SpriteRenderer star, float progress)
    {
        if (progress == 0) star.Node.LocalRotation = Dice.Looks.Real(0, 360);
        star.Node.LocalScale = new(progress < 0.3f ? 0.5f + 1.5f * progress : 1.35f * (1 - progress));
    }
}
