namespace Skarrow.Game;

// Components that a scene may carry, and that do nothing.

public sealed class RateTest : Behaviour
{
    public void RateButtonClicked() { }
}

public sealed class BannerControl : Behaviour;

public sealed class AdBanner : Behaviour;
