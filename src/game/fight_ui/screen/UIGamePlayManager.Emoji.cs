/*
 * Lets players show emoji bubbles from a tray, and makes the computer show some in quick play. A
 * pick in the tray goes through an ad call, whose callback clears that side's bubbles, shows the
 * chosen one and closes the tray. Players and computer share ShowEmotion, which starts a bubble
 * afresh and has it hide itself after EmojiSeconds.
 */
using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// The faces that the players pull at each other.
public sealed partial class UIGamePlayManager
{
    const float EmojiSeconds = 4;

    /// <summary>The computer picks among the first few emoji, after a whole number of seconds that is shorter the first time.</summary>
    const int ComputerEmoji = 4, LeastEmojiPause = 10, MostEmojiPause = 19, FirstEmojiLead = 5;

    public void OpenPopupEmotion1() => OpenPopupEmotion(Left);
    public void OpenPopupEmotion2() => OpenPopupEmotion(Right);

    public void ClosePopupEmotion1() => ClosePopupEmotion(Left);
    public void ClosePopupEmotion2() => ClosePopupEmotion(Right);

    public void ClickEmotionPlayer1(int index) => ClickEmotion(Left, index);
    public void ClickEmotionPlayer2(int index) => ClickEmotion(Right, index);

    public EmotionMode GetTypeEmotionMode() => Mode switch
    {
        GameMode.QuickPlay => EmotionMode._online,
        GameMode.TwoPlayer => EmotionMode._2player,
        _ => EmotionMode.NONE,
    };

    /// <summary>Closes a tray that is open already.</summary>
    static void OpenPopupEmotion(HudSide side)
    {
        Click();
        if (side.popupEmotion.Active) ClosePopupEmotion(side);
        else AnimationPopup.Instance.ShowPopup(side.popupEmotion, TypePopup.Scale, AnimationPopup.UsualTime);
    }

    void ClickEmotion(HudSide side, int index)
    {
        Click();
        AdsManager.instance.ShowAdUnit(UnlessLeft(Show), Constant.FORCEADS_CLICK_EMOJI);

        void Show()
        {
            foreach (var bubble in side.listEmotion) bubble.Node.Active = false;
            // An index outside the list falls back to the first bubble, so the list must hold at
            // least one.
            ShowEmotion(side.listEmotion.ElementAtOrDefault(index) ?? side.listEmotion[0]);
            ClosePopupEmotion(side);
        }
    }

    static void ClosePopupEmotion(HudSide side) =>
        AnimationPopup.Instance.HidePopup(side.popupEmotion, TypePopup.Scale, AnimationPopup.UsualTime);

    /// <summary>The wait is the bubble's own, so one that is shown anew gets its full time.</summary>
    static void ShowEmotion(Behaviour bubble)
    {
        bubble.Node.Restart();
        bubble.Run(HideEmotion(bubble.Node));
        if (bubble.IsLive) SoundManager.Instance.PlaySoundEffect(Sounds.Pop);
    }

    static IEnumerable<Wait> HideEmotion(Node bubble) => Later(EmojiSeconds, () => bubble.Active = false);

    /// <summary>
    /// Loops until its routine is stopped. The lead shortens only the first wait, to 5 to 14
    /// seconds; the loop then sets it to 0, which leaves 10 to 19.
    /// </summary>
    IEnumerable<Wait> RandomEmotionAI(float lead)
    {
        for (; ; lead = 0)
        {
            yield return Wait.Seconds(Dice.Looks.Int(LeastEmojiPause, MostEmojiPause + 1) - lead);
            Log.Info("AI Emotion");
            // No other bubble is cleared here. That works because the shortest later pause, 10
            // seconds, outlasts the 4 that a bubble stays. The list needs at least ComputerEmoji
            // entries.
            ShowEmotion(Right.listEmotion[Dice.Looks.Int(0, ComputerEmoji)]);
        }
    }

    void SetUpEmoji()
    {
        Left.btnEmotion.Active = Mode is GameMode.QuickPlay or GameMode.TwoPlayer;
        // In quick play the right side gets no button, as the routine below plays its emoji.
        Right.btnEmotion.Active = Mode is GameMode.TwoPlayer && !GameManager.instance.OnePlayer;
        if (Mode == GameMode.QuickPlay) Run(RandomEmotionAI(FirstEmojiLead));
    }
}
