/*
 * Puts the whole fight screen on a canvas and returns the manager that runs it. Build adds the
 * health gauges first, then the top bar, survival's screen and the pause button, and last the
 * result texts, flying icons and popups, so the order of its statements decides what covers what.
 * It reads the fighters, weapons, camera and scores from a duel that must already be complete.
 */
namespace Skarrow.Game;

/// <summary>Builds the fight screen over a duel: the top bar, the result and, from back to front, the popups.</summary>
public static class FightScreenRig
{
    const float RevivalSeconds = 5, CoinsPerSurvivalPoint = 10;
    const int FlyingCoins = 14, FlyingGems = 3;

    /// <summary>
    /// Looked up at each press and not captured, because the popups are built while the manager is
    /// still being filled in and is not yet on the canvas.
    /// </summary>
    static UIGamePlayManager Screen => UIGamePlayManager.Instance;

    /// <summary>Darkens the sky behind the top bar. Build it before anything else on the canvas.</summary>
    public static void Shade(Canvas canvas) =>
        canvas.Picture(new(new Anchor(Vector2.UnitY, Vector2.One), 0, -97, 0, 195), HudArt.TopVignette, ImageFit.Stretch);

    public static UIGamePlayManager Build(Canvas canvas, Duel duel)
    {
        // Each rig is used twice: for its gauge now, directly on the canvas, and for the rest of
        // its side once the top bar exists. The portraits thus lie over the ends of the bars, and
        // hiding the top bar leaves the gauges alone.
        TopBarRig left = new(isRight: false), right = new(isRight: true);
        left.BuildGauge(canvas, duel.Player1.Health);
        right.BuildGauge(canvas, duel.Player2.Health);
        var top = canvas.Cover("Top bar");
        var (leftEmoji, rightEmoji) = (canvas.Cover("Left chatter"), canvas.Cover("Right chatter"));
        var colon = top.Text(new(Anchor.Top, 0, -166, 30, 50), ":", 44);
        var survival = SurvivalScreenRig.Build(canvas);
        var pause = canvas.IconButton("Pause", new(Anchor.Top, 0, -84, 96), Icons.Pause, () => Screen.ButtonPause());

        // The initialiser runs from top to bottom and its calls add widgets to the canvas, so
        // moving a line can change which popup lies in front. The on-screen controls and both
        // scores must exist, and the canvas must already have a child named EndMessage, or First
        // throws.
        return canvas.Add(new UIGamePlayManager
        {
            hpPlayer = duel.Player1.Health,
            hpEnemy = duel.Player2.Health,
            playerDir1 = duel.Player1.Steering,
            weaponChooseManager = duel.Weapons,
            mainCam = duel.Camera,
            skin_player1 = duel.Player1.Node.Require<ReSkinCharacter>(),
            positionHeadPlayer1 = duel.Player1.Parts.Head.Node,
            effectHealing = WingRig.HealPulse(duel.Player1),
            effectShield = WingRig.Ward(duel.Player1, stopsBodies: true).Require<Ward>(),
            listUIDisableEndGameStory =
            [
                duel.Controls!.Root, pause.Node, duel.Round.ScoreGauche!.Node, colon.Node, duel.Round.ScoreDroite!.Node,
                canvas.Children.First(child => child.Name == Names.EndMessage), rightEmoji,
            ],
            coinFactorSurvivalWin = CoinsPerSurvivalPoint,
            timeCountDownRevival = RevivalSeconds,

            uiTopStoryMode = top,
            Survival = survival,
            Left = left.Build(top, leftEmoji),
            Right = right.Build(top, rightEmoji),
            textWinEndGame = Result(canvas, "YOU WIN", Palette.Yellow),
            textLoseEndGame = Result(canvas, "YOU LOSE", Palette.Red.Lighter(0.2f)),
            End = EndPopupRig.Build(canvas),
            listEffectCoin = canvas.FlyingIcons(Icons.Coin, FlyingCoins, () => Screen.ScaleIconCoin()),
            listEffectGem = canvas.FlyingIcons(Icons.Gem, FlyingGems, () => Screen.ScaleIconGem()),
            Rating = FightPopupsRig.Rating(canvas),
            Revival = FightPopupsRig.Revival(canvas),
            Pause = FightPopupsRig.Pause(canvas),
            popupFreeVipWeapon = VipOfferRig.Build(canvas),
            selectControl = ControlChoiceRig.Build(canvas),
        });
    }

    /// <summary>
    /// Both results are built on the same spot and start hidden.
    /// </summary>
    static Label Result(Canvas canvas, string text, Color color) =>
        canvas.Box("Round result", new(0, 210, 1500, 220)).Add(new Label { Text = text, FontSize = 160, Color = color }).Hidden();
}
