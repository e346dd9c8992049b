namespace Skarrow.Game;

/// <summary>The pieces of the popup that ends a match.</summary>
public sealed class EndPopup
{
    /// <summary>The part that slides in. It covers the screen, and the sheet lies on its right.</summary>
    public required Widget uiEndGame { get; init; }

    public required Widget imgBGWin { get; init; }
    public required Widget imgBGLose { get; init; }
    public required Label TitleWin { get; init; }
    public required Label TitleLose { get; init; }
    public required Label textScore { get; init; }
    public required Counter Coins { get; init; }

    /// <summary>Hidden unless gems are given.</summary>
    public required Counter Gems { get; init; }

    public required Widget buttonX2Coin { get; init; }
    public required Label textX2CoinInButton { get; init; }

    /// <summary>The row with the home button and, of those below, the ones that suit the result.</summary>
    public required Widget WaysOut { get; init; }

    public required Widget buttonReplayStoryQuickplaywinSurvival { get; init; }
    public required Widget buttonContinueStory { get; init; }
    public required Widget buttonReplayQuickplayLose { get; init; }

    /// <summary>The small replay button that leaves room for <see cref="buttonTryCharacter"/>.</summary>
    public required Widget buttonReplayQuickplayLose2 { get; init; }

    public required Widget buttonTryCharacter { get; init; }
    public required Image TrialHero { get; init; }
    public required Image TrialWeapon { get; init; }
}
