namespace Skarrow.Game;

/// <summary>A strip with a play tip that changes now and then. It takes no pointer, and has one size whatever is asked.</summary>
sealed class HouseBanner(Widget layer, PlayTips tips) : HouseAd, IBannerAd
{
    const float TipSeconds = 20;

    Widget? strip;

    public void Create(string unitId, bool adaptive)
    {
        Load(unitId);
        if (!IsLoaded || strip is not null) return;
        strip = Build();
        Report(AdEvent.RevenuePaid);
    }

    public void Show() => strip?.Active = true;

    public void Hide() => strip?.Active = false;

    Widget Build()
    {
        var size = HouseAds.BannerSize;
        var built = layer.Box(HouseAds.BannerStrip, Anchor.Bottom, 0, size.Y / 2, size.X, size.Y, active: false);
        built.Well("Plate", new(0, 0, size.X - 10, size.Y - 12)).Tint = Color.White.WithAlpha(0.85f);
        var icon = built.Picture(new(Anchor.Left, 44, 0, 46), null);
        var text = built.Text(new(28, 0, size.X - 100, size.Y), "", 26, Palette.Cream);
        text.Outlined = false;

        float lastPhase = 1;
        var keys = PlayTips.Keys;
        Turn(0);
        built.Add(new Idling(TipSeconds, Turn));
        return built;

        // A tip that names keys gives way as soon as they change, as when a fight for two players begins.
        void Turn(float phase)
        {
            if (phase < lastPhase || keys != PlayTips.Keys) (keys, (_, text.Text, icon.Sprite)) = (PlayTips.Keys, tips.Next());
            lastPhase = phase;
        }
    }
}
