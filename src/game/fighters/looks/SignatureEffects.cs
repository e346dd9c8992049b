namespace Skarrow.Game;

/// <summary>The auras that three of the heroes carry about with them.</summary>
public sealed record SignatureEffects(Node[] listFxGoku, Node[] listFxLuffy, Node[] listFxNaruto)
{
    public const string GokuId = "char_goku", LuffyId = "char_luffy", NarutoId = "char_naruto";

    /// <summary>Shows this hero's effect, if it has one, and no other.</summary>
    public void ShowFor(string? id)
    {
        foreach (var effect in listFxGoku) effect.Active = id == GokuId;
        foreach (var effect in listFxLuffy) effect.Active = id == LuffyId;
        foreach (var effect in listFxNaruto) effect.Active = id == NarutoId;
    }
}
