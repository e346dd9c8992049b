namespace Skarrow.Game;

/// <summary>Dresses a duellist as the character that its side and the mode call for.</summary>
public sealed partial class ReSkinCharacter : Behaviour
{
    /// <summary>It is fighter 1's.</summary>
    public required bool isB { get; init; }

    public required Outfit Outfit { get; init; }
    public required SignatureEffects Signatures { get; init; }

    string CharacterId => isB ? Manager.Instance.LeftHero : Manager.Instance.RightHero;

    public void Dress()
    {
        Outfit.Wear(RemoteConfigControl.instance.IsRestricted ? "char_default" : CharacterId);
        setupWing();
        SetupPet();
        SetupFxHotCharacter();
    }

    protected override void OnCreate() => Dress();

    void SetupFxHotCharacter() => Signatures.ShowFor(CharacterId);
}
