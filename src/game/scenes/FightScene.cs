namespace Skarrow.Game;

/// <summary>Assembles a round of any mode.</summary>
public static class FightScene
{
    public static void Build(Node root)
    {
        var hud = new Canvas("Fight canvas", root);
        var duel = new Duel(root, hud);
        duel.Weapons.After(0, duel.Weapons.CallStart);
        FadeRig.Build(root);
    }
}
