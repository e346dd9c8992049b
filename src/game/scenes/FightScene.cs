/*
 * Builds the canvas, the duel and the screen in that order, as each needs the one before, and
 * leaves a callback that builds the survival map once it is given an arena.
 */
namespace Skarrow.Game;

/// <summary>Assembles a round of any mode.</summary>
public static class FightScene
{
    public static void Build(Node root)
    {
        var hud = new Canvas("Fight canvas", root);
        FightScreenRig.Shade(hud);
        var duel = new Duel(root, hud);
        var screen = FightScreenRig.Build(hud, duel);
        duel.Round.SurvivalMap = arena => SurvivalRig.Build(arena, duel, screen.Survival);
        FadeRig.Build(root);
        CurtainRig.Build(root);
    }
}
