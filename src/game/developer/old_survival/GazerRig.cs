namespace Skarrow.Game;

/// <summary>Builds the older survival enemies: single bodies that fly through the scenery, and drop when they die.</summary>
public static class GazerRig
{
    const int SwarmSize = 4;

    public static void BuildSwarm(Node scene, Fighter quarry) => scene.Child("Swarm").Add(new Swarm
    {
        Members = Armoury.Pool(SwarmSize, () => Build(scene, quarry.Health)),
        Quarry = quarry.Parts.Chest.Node,
    });

    static Body Build(Node scene, barre victim)
    {
        var node = scene.Child("gazer", active: false);
        (node.Layer, node.Tag, node.Order) = (Layers.RedBody, Tags.Head, Depth.Shots);
        node.Add(new CircleCollider { Radius = 1.1f, IgnoredLayers = Layers.Scenery });
        node.Picture(GazerArt.Body);
        var body = node.Add(new Body { Mass = 0.7f, Drag = 1, AngularDrag = 4 });
        node.Add(new Ai_HP
        {
            // It never stops feeling the ground, so it may always steer upwards.
            Steering = node.Add(new PlayerDirection
            {
                PlayerOneOrTwo = true,
                AiMaster = true,
                speed = 5,
                RelativeCorpsPoint = body,
                ColTime = int.MaxValue,
            }),
            JoueurVIe = victim,
            OpenEye = node.Picture(GazerArt.OpenEye, order: 1).Node,
            DeadEye = node.Picture(GazerArt.DeadEye, order: 1).Node,
            angleRot = 90,
        });
        return body;
    }
}
