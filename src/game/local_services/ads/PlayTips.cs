namespace Skarrow.Game;

/// <summary>Something worth knowing, in one line that fits the banner.</summary>
sealed record PlayTip(string Title, string Text, Sprite Icon);

/// <summary>What the house ads say. They take turns, so that none comes twice before all have come.</summary>
sealed class PlayTips
{
    static readonly PlayTip[] All =
    [
        new("Mind the head", "A blow to the head hurts more than one to a limb.", Icons.Damage),
        new("Raise a shield", "Stand and hold the stick down to raise a shield.", Icons.Shield),
        new("Flick to fire", "One-hand controls: flick and let go for a special attack.", Icons.OneHandControls),
        new("Leap high", "One-hand controls: hold up to charge a power jump.", Icons.Jump),
        new("Parry", "Meet a blade with your own weapon to take no damage.", Icons.Swords),
        new("Bring a friend", "Two players share the keyboard: E S D F and the arrows.", Icons.TwoHandControls),
        new("Free coins", "A gift of coins waits at home every eight hours.", Icons.Gift),
        new("Hold on", "Survival offers free items every third round.", Icons.SkullFlame),
        new("Come back daily", "There is a login gift for each of seven days.", Icons.Calendar),
        new("Watch your step", "Spikes end a round at once. Push your rival in!", Icons.Skull),
        new("Reach for stars", "Story stars fill the reward track on the map.", Icons.StarOn),
        new("Your way", "Switch between one-hand and two-hand controls in Settings.", Icons.Gear),
    ];

    int next = Dice.Looks.Int(0, All.Length);

    public PlayTip Next() => All[next++ % All.Length];
}
