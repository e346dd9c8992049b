namespace Skarrow.Game;

// Who fights, and the faces they pull at each other.
public sealed partial class UIGamePlayManager
{
    const float EmojiSeconds = 4;

    /// <summary>The computer picks among the first few emoji, after a whole number of seconds that is shorter the first time.</summary>
    const int ComputerEmoji = 4, LeastEmojiPause = 10, MostEmojiPause = 19, FirstEmojiLead = 5;

    public void OpenPopupEmotion(HudSide side)
    {
        Click();
        if (side.popupEmotion.Active) ClosePopupEmotion(side);
        else AnimationPopup.Instance.ShowPopup(side.popupEmotion, TypePopup.Scale, AnimationPopup.UsualTime);
    }

    public void ClickEmotion(HudSide side, int index)
    {
        Click();
        AdsManager.instance.ShowAdUnit(UnlessLeft(Show), Constant.FORCEADS_CLICK_EMOJI);

        void Show()
        {
            foreach (var bubble in side.listEmotion) bubble.Node.Active = false;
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
        bubble.Run(Later(EmojiSeconds, () => bubble.Node.Active = false));
        if (bubble.IsLive) SoundManager.Instance.PlaySoundEffect(Sounds.Pop);
    }

    IEnumerable<Wait> RandomEmotionAI(float lead)
    {
        for (; ; lead = 0)
        {
            yield return Wait.Seconds(Dice.Looks.Int(LeastEmojiPause, MostEmojiPause + 1) - lead);
            Log.Info("AI Emotion");
            ShowEmotion(Right.listEmotion[Dice.Looks.Int(0, ComputerEmoji)]);
        }
    }

    void SetUpEmoji()
    {
        Left.btnEmotion.Active = Mode is GameMode.QuickPlay or GameMode.TwoPlayer;
        Right.btnEmotion.Active = Mode is GameMode.TwoPlayer && !GameManager.instance.OnePlayer;
        if (Mode == GameMode.QuickPlay) Run(RandomEmotionAI(FirstEmojiLead));
    }

    void ShowFighters()
    {
        Left.ShowHero(Match.LeftHero);
        Right.ShowHero(Match.RightHero);
        if (Mode == GameMode.TwoPlayer) (Left.textName.Text, Right.textName.Text) = ("PLAYER1", "PLAYER2");
        if (Mode == GameMode.TwoPlayer && GameManager.instance.OnePlayer) Right.textName.Text = GameManager.instance.player2Te;
        if (Mode == GameMode.QuickPlay) ShowProfiles();
    }

    void ShowProfiles()
    {
        bool loggedIn = Device.Social.IsLoggedIn;
        if (loggedIn && FacebookManager.instance.player is { avatar: { } avatar }) Left.ava.Sprite = avatar;
        else if (loggedIn || Prefs.GetInt(FacebookManager.AutoLoginKey) == 1) Match.SetAvatarLocal(Left.ava);
        Left.ShowProfile(Prefs.GetString(FacebookManager.NameKey, "YOU"));

        var opponent = ServicesManager.Instance.opponent;
        Right.ava.Sprite = opponent.avatar;
        Right.ShowProfile(opponent.name == "" ? "ENEMY" : opponent.name);
    }
}
