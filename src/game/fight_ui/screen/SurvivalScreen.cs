namespace Skarrow.Game;

/// <summary>The offers of every third round of survival.</summary>
public enum FreeItem { ChangeCharacter, ChangeWeapon, FullHeal, AddDame, AddArmor }

/// <summary>The pieces that survival adds to the fight screen.</summary>
public sealed class SurvivalScreen
{
    public const string animShowEndRound = "PopupEndRoundSurvivalAnimation", animHideEndRound = "NextRoundAnimation";

    /// <summary>The parent of them all, shown throughout a run.</summary>
    public required Widget popupEndRoundSurvival { get; init; }

    public required Label Score { get; init; }
    public required Label Round { get; init; }
    public required Label EnemiesLeft { get; init; }
    public required Label EnemiesInAll { get; init; }

    /// <summary>Its parent is its ribbon.</summary>
    public required Label noticeStartRound { get; init; }

    /// <inheritdoc cref="noticeStartRound"/>
    public required Label noticeWinRound { get; init; }

    /// <summary>Brings the dimming and the health bar in and out.</summary>
    public required ClipPlayer animPopupEndRoundSurvival { get; init; }

    public required Image imagefillHeald { get; init; }
    public required Widget contentPopupEndRoundSurvival { get; init; }
    public required Widget contentPopupFreeItemSurvival { get; init; }

    /// <summary>By <see cref="FreeItem"/>.</summary>
    public required IReadOnlyList<Button> itemChoseFreeSurvival { get; init; }

    public Image itemCharacterSurvival => itemChoseFreeSurvival[(int)FreeItem.ChangeCharacter].Icon;
    public Image itemWeaponSurvival => itemChoseFreeSurvival[(int)FreeItem.ChangeWeapon].Icon;
}
