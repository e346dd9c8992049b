/*
 * Builds the plain curtain and the online search curtain on one canvas and hands both to a
 * LoadingAnim, which knows their clips by name. Each curtain is a Drape: two mirrored halves, a
 * badge and a blocker for input. A clip does no more than turn its progress, from 0 to 1, into a
 * pose, so the look depends on that number and not on earlier frames. The search curtain adds a
 * second pose on top, which swaps the riddle for the opponent's profile.
 */
namespace Skarrow.Game;

/// <summary>Gives a scene its two loading curtains. What they show keeps within 700 units of the middle, to fit a 4:3 screen.</summary>
public static class CurtainRig
{
    /// <summary>The order of its canvas: in front of the fade, so that one scene's curtain passes into the next one's.</summary>
    public const int Order = FadeRig.Order + 10;

    /// <summary>
    /// The figure is placed by its centre, half its height above the soles: -150 + 420 / 2 = 60.
    /// </summary>
    const float FigureHeight = 420, SolesY = -150, CaptionY = -345;
    const float CloseSeconds = 0.45f, FoundSeconds = 0.5f, OpenSeconds = 0.7f;

    /// <summary>The share of an opening for which the curtain still stands closed.</summary>
    const float OpeningHold = 0.35f;

    public static LoadingAnim Build(Node scene)
    {
        var canvas = new Canvas("Curtain canvas", scene, Order);
        var (plain, search) = (Plain(canvas), Search(canvas));
        var notice = canvas.Panel("Ad notice", new(0, 0, 760, 200)).Hidden();
        // The cancel button hangs under the search curtain's root, so it can only show along with
        // it. Its action looks up LoadingAnim.Instance at the click, because the object is still
        // being made here. The two notice texts fill the same panel and would overlap if both were
        // shown.
        return canvas.Add(new LoadingAnim
        {
            Loading = plain,
            online_Loading = search,
            CancelButton = search.Root
                .TextButton("Cancel search", new(0, -432, 220, 72), "Cancel", Palette.Violet, () => LoadingAnim.Instance.ButtonBackMenu())
                .Widget.Hidden(),
            popupRewardWatchAds = notice,
            contentAdsInter = notice.Text(Spot.Whole, "A short break is coming up").Widget,
            contentAdsReward = notice.Text(Spot.Whole, "Your reward comes after the video").Widget,
        });
    }

    static Curtain Plain(Canvas canvas)
    {
        var drape = new Drape(canvas, "Curtain", online: false);
        return drape.With(
            new(LoadingAnim.animStart, CloseSeconds, drape.Close),
            new(LoadingAnim.animEnd, OpenSeconds, drape.Open));
    }

    static Curtain Search(Canvas canvas)
    {
        var drape = new Drape(canvas, "Search curtain", online: true);
        // The profile is there because Side makes one whenever online is true.
        var (stranger, card) = (drape.Right.Figure, drape.Right.Profile!.Root);
        var searching = drape.Right.Half.Box("Searching", new(CurtainArt.Focus, CaptionY, 460, 110));
        searching.Picture(new(-170, 0, 84), Icons.Globe).Node.Spin(secondsPerTurn: 2.5f);
        searching.Text(new(55, 0, 340, 70), "SEARCHING...", 52).Node.Pulse(swell: 0.04f);
        var riddle = drape.Right.Half.Text(new(CurtainArt.Focus, SolesY + 240, 200, 200), "?", 190, Palette.Yellow).Node;
        riddle.Bob();

        // The success clip keeps the halves closed and lifts found to at least 0.01, since a found
        // of exactly 0 would bring the searching sign back on its first frame. The end clip holds
        // found at 1 so that the opponent stays revealed while the halves part.
        return drape.With(
            new(LoadingAnim.online_animStart, CloseSeconds, progress => Pose(drape.Close, progress, found: 0)),
            new(LoadingAnim.online_animSuccess, FoundSeconds, progress => Pose(drape.Close, 1, found: Math.Max(progress, 0.01f))),
            new(LoadingAnim.online_animEnd, OpenSeconds, progress => Pose(drape.Open, progress, found: 1)));

        // Runs after the halves are posed. Any found above 0 swaps the sign and riddle for the
        // card, which then grows while the figure's tint goes from Palette.Deep to white.
        void Pose(Action<float> halves, float progress, float found)
        {
            halves(progress);
            searching.Active = riddle.Active = found == 0;
            card.Active = found > 0;
            card.LocalScale = new(Ease.OutBack(found));
            stranger.Color = Palette.Deep.Mix(Color.White, Ease.OutQuad(found));
        }
    }

    static CurtainSide Side(Widget root, bool isRight, bool online)
    {
        var half = root.Box(isRight ? "Right half" : "Left half", Spot.Whole);
        // The one hem sprite serves both sides, turned by 180 degrees on the right.
        foreach (var sprite in new[] { isRight ? CurtainArt.RedHalf : CurtainArt.BlueHalf, CurtainArt.Hem })
            half.Plate("Cloth", Spot.Whole, sprite).LocalRotation = isRight ? 180 : 0;

        float x = isRight ? CurtainArt.Focus : -CurtainArt.Focus;
        half.Plate("Pedestal", new(x, SolesY, 0), TerrainArt.Pedestal).LocalScale = new(1.2f);
        var figure = half.Figure("Fighter", new(x, SolesY + FigureHeight / 2, FigureHeight), facesLeft: isRight);
        figure.Play(Figure.Stance);

        Spot caption = new(x, CaptionY, 460, 110);
        // Either the name or the profile is null, and CurtainSide.Dress skips a null name, so an
        // online side gets only its figure from there.
        return online
            ? new(half, figure, null, Profile(half, caption, isRight))
            : new(half, figure, half.Ribbon(caption with { Width = 400, Height = 84 }, "", Palette.Panel), null);
    }

    static ProfileCard Profile(Widget half, Spot spot, bool isRight)
    {
        var card = half.Well("Profile", spot);
        return new(
            card,
            card.Avatar(new(Anchor.Left, 52, 0, 128), isRight ? Palette.Yellow : Palette.Cyan),
            card.Picture(new(Anchor.Right, -52, 0, 72, 52), null),
            card.Text(new(17, 0, 238, 70), isRight ? "ENEMY" : "YOU", 44));
    }

    /// <summary>The two halves and the badge between them, and how they come and go.</summary>
    sealed class Drape
    {
        readonly Widget root, versus;
        readonly PointerTarget blocker;

        public Drape(Canvas canvas, string name, bool online)
        {
            // Stays inactive until Curtain.Play switches it on.
            root = canvas.Cover(name, active: false);
            blocker = root.Add(new PointerTarget());
            (Left, Right) = (Side(root, isRight: false, online), Side(root, isRight: true, online));
            versus = root.Plate("Versus", new(0, 0, 0), CurtainArt.Versus);
        }

        public CurtainSide Left { get; }
        public CurtainSide Right { get; }

        /// <summary>The clips run in real time, because a fight may stop the clock as it opens.</summary>
        public Curtain With(params Clip[] clips) => new(root, root.Add(new ClipPlayer(clips) { InRealTime = true }), Left, Right);

        /// <summary>
        /// The halves meet at progress 0.625 (1 / 1.6), while the badge starts to grow at 0.5, so
        /// it lands on an almost closed curtain.
        /// </summary>
        public void Close(float progress) =>
            Pose(apart: 1 - Ease.OutQuad(Math.Min(1, progress * 1.6f)), badge: Ease.OutBack(Math.Max(0, progress * 2 - 1)), blocks: true);

        public void Open(float progress)
        {
            // Stays 0 up to progress 0.35, then runs to 1. At 0.675 it is 0.325 / 0.65 = 0.5: the
            // badge has just vanished and the halves have covered a quarter of their way.
            float parted = Math.Max(0, (progress - OpeningHold) / (1 - OpeningHold));
            Pose(apart: Ease.InQuad(parted), badge: Math.Max(0, 1 - 2 * parted), blocks: progress < 1);
        }

        /// <summary>
        /// An apart of 0 is closed and 1 is fully open. Input is blocked exactly as long as the
        /// halves are active, so an opening must reach progress 1 to give the screen back.
        /// </summary>
        void Pose(float apart, float badge, bool blocks)
        {
            const float HemOverhang = 160;
            // Half the width alone would leave the hem in view, so the way is longer by the
            // overhang: 960 units on a root 1600 wide.
            Right.Half.LocalPosition = new(apart * (root.Size.X / 2 + HemOverhang), 0);
            Left.Half.LocalPosition = -Right.Half.LocalPosition;
            Left.Half.Active = Right.Half.Active = blocker.Enabled = blocks;
            versus.LocalScale = new(badge);
        }
    }
}
