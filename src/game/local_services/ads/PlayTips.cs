namespace Skarrow.Game;

/// <summary>Something worth knowing, in one line that fits the banner.</summary>
sealed record PlayTip(string Title, string Text, Sprite Icon);

/// <summary>
/// What the house ads say. They take turns, so that none comes twice before all have come. Those about the controls name
/// the keys of the layout in use when they are shown, as the game is played on a keyboard: in two players, those of the fight
/// that is shown or of the one whose set-up is open, who have no choice of layout.
/// </summary>
sealed class PlayTips
{
    /// <summary>What the words of the tips depend on. A tip that is shown while it changes has to give way.</summary>
    public static (ControllVersion Layout, bool TwoPlayers) Keys => (GameParameter.controllVersion, ForTwoPlayers);

    static bool ForTwoPlayers => Scene.Name == SceneNames.Fight
        ? !GameManager.instance.OnePlayer
        : BackkeyManager.Instance.currentPopup == CurrentPopup.Menu2PlayerMode;

    static PlayTip[] All
    {
        get
        {
            var (shield, special, jump) = Controls;
            PlayTip[] all =
            [
                new("Mind the head", "A blow to the head hurts more than one to a limb.", Icons.Damage),
                shield,
                special,
                jump,
                new("Parry", "Meet a blade with your own weapon to take no damage.", Icons.Swords),
                new("Bring a friend", "Two players share the keyboard: E S D F and the arrows.", Icons.TwoHandControls),
                new("Free coins", "A gift of coins waits at home every eight hours.", Icons.Gift),
                new("Hold on", "Survival offers free items every third round.", Icons.SkullFlame),
                new("Come back daily", "There is a login gift for each of seven days.", Icons.Calendar),
                new("Watch your step", "Spikes end a round at once. Push your rival in!", Icons.Skull),
                new("Reach for stars", "Story stars fill the reward track on the map.", Icons.StarOn),
            ];
            var yourWay = new PlayTip("Your way", "Switch between one-hand and two-hand controls in Settings.", Icons.Gear);
            return ForTwoPlayers ? all : [.. all, yourWay];
        }
    }

    /// <summary>The shield, the special attack and the jump, in the words of the layout in use.</summary>
    static (PlayTip Shield, PlayTip Special, PlayTip Jump) Controls
    {
        get
        {
            // Two players both steer with one hand, each on four keys of their own.
            if (ForTwoPlayers)
                return (new("Raise a shield", "Hold D or the down arrow to raise a shield.", Icons.Shield),
                    new("Push and let go", "Push one of your keys and let go to fire.", Icons.OneHandControls),
                    new("Leap high", "Hold E or the up arrow to charge a power jump.", Icons.Jump));

            var shield = new PlayTip("Raise a shield", "Stand and hold the down arrow to raise a shield.", Icons.Shield);
            return GameParameter.controllVersion == ControllVersion.OneHand
                ? (shield, new("Push and let go", "Push an arrow and let go for a special attack.", Icons.OneHandControls),
                    new("Leap high", "Hold the up arrow to charge a power jump.", Icons.Jump))
                : (shield, new("Special attack", "Press A for your weapon's special attack.", Icons.TwoHandControls),
                    new("Jump", "Press Space to jump out of reach.", Icons.Jump));
        }
    }

    int next = Dice.Looks.Int(0, All.Length);

    public PlayTip Next()
    {
        var all = All;
        return all[next++ % all.Length];
    }
}
