/*
 * Fills the screen with a hero and a play tip, and reports it to the game as an ad. Show takes
 * over the overlay, stores the one closing action in OnEscape, draws the common parts and leaves
 * the rest to Finish, which must also make the card active. HouseInterstitial adds a bar that runs
 * down, and its click, key press, cross and timeout all end in that same action, which reports
 * Hidden.
 */
namespace Skarrow.Game;

/// <summary>A full-screen ad: one of the heroes presents a play tip.</summary>
abstract class HouseCard(Overlay overlay, PlayTips tips) : HouseAd, IFullScreenAd
{
    static readonly Sprite[] Props = [WeaponArt.TideSabre, WeaponArt.AnvilMaul, WeaponArt.MoonAxe, WeaponArt.StormRod];

    public virtual bool IsReady => Device.IsReachable && !overlay.IsTakenOver;

    protected abstract string Name { get; }

    public void Show()
    {
        // A refused show reports only DisplayFailed. It uses up neither a loaded ad nor a tip from
        // the list shared with the banner.
        if (!IsReady)
        {
            Report(AdEvent.DisplayFailed);
            return;
        }

        var card = overlay.TakeOver(Name, Palette.Deep);
        card.OnEscape = () => card.Close(() => Report(AdEvent.Hidden));
        var hero = BuildHero(card.Widget);
        BuildTip(card.Widget, tips.Next());
        Finish(card, hero);
        // The events carry a null AdInfo if Load was not called before, which IsReady does not
        // check here.
        Report(AdEvent.Displayed, AdEvent.RevenuePaid);
    }

    /// <summary>Adds what belongs to the format, in the room below the tip and in the top right corner.</summary>
    protected abstract void Finish(Takeover card, Figure hero);

    /// <summary>
    /// Call it after OnEscape is set: the cross keeps the action it finds now. Clearing OnEscape
    /// later does not disarm it, which is why HouseVideo also hides the cross.
    /// </summary>
    protected static Widget AddCross(Takeover card, string name)
    {
        var cross = card.Widget.RoundButton(name, new(Anchor.TopRight, -90, -84, 96), Icons.Cross, card.OnEscape, Palette.Red).Widget;
        cross.KeyHint("Esc");
        return cross;
    }

    static Figure BuildHero(Widget screen)
    {
        screen.Picture(Spot.Whole, Plates.Glow(256), ImageFit.Cover).Color = Palette.Violet;
        screen.Radiance(new(-520, 20, 1150), Palette.Gold.WithAlpha(0.45f));
        screen.Picture(new(-520, -322, 460, 80), Plates.Glow(256), ImageFit.Stretch).Color = Palette.Ink;

        var hero = screen.Figure("Presenter", new(-540, -50, 300, 540));
        // Skin and weapon are drawn separately, so any hero can hold any of the Props.
        hero.Skin = "Char/" + Dice.Looks.Pick(HeroCatalogue.All).Id;
        hero.Weapon = Dice.Looks.Pick(Props);
        return hero;
    }

    static void BuildTip(Widget screen, PlayTip tip)
    {
        screen.Picture(new(Anchor.TopLeft, 210, -110, 340, 170), Logo.Sprite);
        var sheet = screen.Panel("Tip", new(360, 60, 920, 560), Palette.Paper);
        sheet.Ribbon(new(Anchor.Top, 0, -4, 620, 96), tip.Title);
        sheet.Plate("Roundel", new(0, 78, 230), Plates.Sunburst(230)).Picture(new(0, 0, 170), tip.Icon).Node.Pulse(seconds: 1.4f);
        sheet.PaperText(new(0, -140, 780, 170), tip.Text, 54);
    }
}

/// <summary>It goes by itself after a moment, or at once at a click anywhere or a key, so that it never stops play.</summary>
sealed class HouseInterstitial(Overlay overlay, PlayTips tips) : HouseCard(overlay, tips)
{
    /// <summary>A stalled or minimised window shows nothing, so its time does not count as shown.</summary>
    const float LongestFrame = 0.25f;

    public override bool IsReady => IsLoaded && base.IsReady;

    protected override string Name => HouseAds.InterstitialCard;

    protected override void Finish(Takeover card, Figure hero)
    {
        // One load pays for one show: IsReady stays false until Load succeeds again.
        IsLoaded = false;
        hero.Play(Figure.Talk);
        var close = card.OnEscape!;
        card.Widget.Cover(HouseAds.InterstitialGoOn).Add(new Button { Plain = true, OnClick = close });
        var bar = card.Widget.ProgressBar(new(360, -312, 760, 28), Palette.Gold);
        card.Widget.Text(new(360, -366, 900, 50), "Click or press a key to go on", 34, TextKit.Muted);
        AddCross(card, HouseAds.InterstitialClose);
        card.Node.Active = true;
        card.Run(GoOn());

        IEnumerable<Wait> GoOn()
        {
            // Each frame adds at most LongestFrame, so the card lasts at least eight frames unless
            // it is closed sooner. A stall of three seconds at the start counts as 0.25 and leaves
            // the bar at 0.875.
            for (float shown = 0; shown < HouseAds.InterstitialSeconds; shown += Math.Min(Time.RealDelta, LongestFrame))
            {
                bar.Fill = 1 - shown / HouseAds.InterstitialSeconds;
                // Waits before looking at the keys, so that a key pressed in the frame that opened
                // the card does not close it.
                yield return Wait.Frame;
                if (AKeyWentDown) break;
            }

            close();
        }
    }

    static bool AKeyWentDown => Input.Typed.Length > 0 || Input.AnyKeyWentDown;
}
