namespace Skarrow.Game;

/// <summary>Assembles a round of any mode.</summary>
public static class FightScene
{
    public static void Build(Node root)
    {
        var hud = new Canvas("Fight canvas", root);
        FightScreenRig.Shade(hud);
        FightScreenRig.Build(hud, new Duel(root, hud));
        FadeRig.Build(root);
        CurtainRig.Build(root);
    }
}
