namespace Skarrow.Game;

/// <summary>Assembles what the game opens with: the objects that last for the whole run, and the splash.</summary>
public static class FirstScene
{
    const float CoinVolume = 0.7f;

    public static void Build(Node root)
    {
        // Behaviours start in the order they were built, and everything after the manager may read its records.
        root.Child("Manager").Add(new Manager());
        var match = root.Child(GameManager.ObjectName);
        match.Add(new GameManager { screen = PrivacyNoticeRig.Build(match) });
        root.Child("BackkeyManager").Add(new BackkeyManager());
        root.Child("ResourceManager").Add(new ResourceManager());
        root.Child("SaveNotices").Add(new SaveNotices { File = SkarrowGame.Current.PrefsFile });
        BuildSound(root.Child("SoundManager"));
        BuildServices(root);

        // A developer is after a menu, and skips the way there.
        if (SkarrowGame.Current.Options.DeveloperMode == DeveloperMode.None) SplashRig.Build(root);
        else if (SkarrowGame.Current.Options.DeveloperMode == DeveloperMode.Panels) DeveloperRig.Build(root);
        else root.Child("splPageControl").Add(new splPageControl());
    }

    static void BuildServices(Node root)
    {
        root.Child("RemoteConfigControl").Add(new RemoteConfigControl());
        root.Child("Tracker").Add(new Analytics.TrackerController());
        root.Child("AdsManager").Add(new AdsManager());
        root.Child("FacebookManager").Add(new FacebookManager());
        root.Child("NotificationControl").Add(new NotificationControl());
    }

    static void BuildSound(Node node) => node.Add(new SoundManager
    {
        sourceBG = node.Add(new AudioSource { Loop = true }),
        sourceButton = node.Add(new AudioSource()),
        sourceCoin = node.Add(new AudioSource { Clip = Sounds.Coin, Volume = CoinVolume }),
        clipClickButton = Sounds.ClickButton,
        clipClickButtonBack = Sounds.ClickBack,
        clipClickButtonWeapon = Sounds.ClickWeapon,
        clipClickButtonCharacter = Sounds.ClickCharacter,
        clipBGMenu = Tunes.Menu,
        clipBGGameplay = Tunes.Fight,
        clipBGSlotMachine = Tunes.SlotMachine,
        clipRunSlotMachine = Sounds.SlotRun,
        clipRewardSlotMachine = Sounds.SlotWin,
        clipRewardFalseSlotMachine = Sounds.SlotLose,
    });
}
