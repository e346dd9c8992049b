namespace Skarrow.Game;

/// <summary>The parts of the home screen that change, or that other screens reach for.</summary>
public sealed record HomeView
{
    public required ProfileView Profile { get; init; }
    public required OfferButton btnFreeCoinNoAds { get; init; }
    public required Label txtTimeCoolDown { get; init; }
    public required OfferButton buttonLikeFB { get; init; }

    /// <summary>Hidden on every iOS build.</summary>
    public required Node[] listButtonIOS { get; init; }

    public required Button button7Day { get; init; }
}

/// <summary>The sign-in button, and the profile that takes its place.</summary>
public sealed record ProfileView(Widget btnLoginFacebook, Widget panelProfileFacebook, Image fbAvatar, Label fbName, Image imgFlag);
