/*
 * Wires one or two fighters of a duel, the survival screen's labels, and newly built arenas and
 * pickups into a single MapSurvivalManager. Build links the two health bars first, because
 * EnemyRig is then given the partner's bar through player 1's link. The pickups are made hidden,
 * and the manager shows them whenever it lays an arena.
 */
namespace Skarrow.Game;

/// <summary>Builds the world of a survival run: its arenas, its pickups and the manager of its waves.</summary>
public static class SurvivalRig
{
    const float PickupRadius = 1.3f;

    public static void Build(Node root, Duel duel, SurvivalScreen screen)
    {
        Fighter[] humans = GameManager.instance.TwoPlayerSurvival ? [duel.Player1, duel.Player2] : [duel.Player1];
        // Matches only an array of exactly two, so a lone player's link to a partner is left as it
        // was.
        if (humans is [var first, var second])
        {
            (first.Health.AutreJoueurVie, second.Health.AutreJoueurVie) = (second.Health, first.Health);
            EnemyRig.LookAhead(second.Outfit, second.Steering);
        }

        var health = duel.Player1.Health;
        health.score = screen.Score;
        var enemies = new EnemyRig(root, health, health.AutreJoueurVie);
        // The enemy builders stand in the order of the enum's values, and each captures its own
        // level, so nothing is built until the manager calls one.
        root.Add(new MapSurvivalManager
        {
            listMapSurvival = SurvivalArenas.Build(root),
            listPrefabAI = [.. Enum.GetValues<LevelEnemySurvival>().Select(level => (Func<AISurvival>)(() => enemies.Build(level)))],
            textCustomMap = TextResources.Load("Survival/rounds")!,
            textCurrentEnemy = screen.EnemiesLeft,
            textSumEnemy = screen.EnemiesInAll,
            Humans = humans,
            itemHeal = Pickup(root, TypeItem.Heal, PropArt.HealPickup, Palette.Green),
            itemShield = Pickup(root, TypeItem.Shield, PropArt.ShieldPickup, Palette.Cyan),
            Camera = duel.Camera,
        });
    }

    static Node Pickup(Node root, TypeItem type, Sprite badge, Color glow)
    {
        var item = root.Child($"{type} pickup", active: false);
        item.Layer = Layers.Zone;
        item.Add(new HiddenInClosingZoom());
        item.Add(new CircleCollider { Radius = PickupRadius, IsTrigger = true });
        item.Picture(badge, order: Depth.Pickups, scale: PickupRadius).Node.Bob(height: 0.25f);
        // Twice the radius, 2.6, so that the sparkles span the whole width of the trigger circle.
        var sparkles = Looks.Sparkles(new(2 * PickupRadius), glow);
        item.Effect("sparkles", sparkles).Rate = 12;
        return item.Add(new ItemSurvival { type = type }).Node;
    }
}
