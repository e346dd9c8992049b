namespace Skarrow.Game;

/// <summary>Dresses a boss of survival, as its own costume or as any hero.</summary>
public sealed class LoadSkinBossSurvival : Behaviour
{
    public required Outfit Outfit { get; init; }
    public required SignatureEffects Signatures { get; init; }

    public void LoadSkin(string id) => Outfit.Wear(id);

    public void SetupFxHotCharacter(string id) => Signatures.ShowFor(id);
}
