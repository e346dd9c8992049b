/*
 * Shows one side's choices on its figure and labels. ShowWeapon and ShowHead switch on the marker
 * with the given number and switch off the others, then update the name and the lock. ShowColor
 * and ShowLevel are called by MenuClick whenever it refreshes. OnLateFrame copies the figure's
 * head pose to the accessories' parent, so that they follow the animation.
 */
namespace Skarrow.Game;

// Showing the side's weapon, colour, accessory and level.
public sealed partial class PlayerMenu
{
    static readonly Vector2 DifficultyPerLevel = new(146, 120);

    public required IReadOnlyList<SkinMarker> listHeads { get; init; }
    public required IReadOnlyList<WeaponMarker> listWeapons { get; init; }

    /// <summary>The parent of the accessories, which moves with the figure's head.</summary>
    public required Node heads { get; init; }

    public required Label playerName { get; init; }

    /// <summary>The bar of the computer's level, which only the right figure has.</summary>
    public Image? difficulty { get; init; }

    public required Label WeaponName { get; init; }
    public required Label HeadName { get; init; }
    public required Image Swatch { get; init; }
    public required Node WeaponLock { get; init; }

    /// <summary>Lights up when the weapon changes.</summary>
    public required transitionInScene Flash { get; init; }

    public void ShowWeapon(int number)
    {
        foreach (var weapon in listWeapons) weapon.Node.Active = weapon.num == number;
        // The number is a catalogue row plus one: 1 finds row 0, while 0 looks up row -1, finds
        // nothing and so shows "Random" with empty hands.
        var entry = WeaponCatalogue.All.ElementAtOrDefault(number - 1);
        // Must come before the next line, which overwrites the old weapon that this compares with.
        if (entry?.Held != skeAnimation.Weapon) Flash.Node.Restart();
        (skeAnimation.Weapon, WeaponName.Text) = (entry?.Held, entry?.Name ?? "Random");
        WeaponLock.Active = UIWeapon.IsLocked(number);
    }

    public void ShowHead(int number, Color color)
    {
        foreach (var head in listHeads) head.Node.Active = head.num == number;
        // Taken by position, while the loop goes by num, so the list has to be in order of num,
        // from 0 without gaps.
        var worn = listHeads[number];
        if (number == AccessoryArt.Dyed) worn.Node.Tint = color;
        // SkinNumber holds one bit for each unlock. With UnlockNum 3, a SkinNumber of 8 gives 8 >>
        // 3 = 1, which is owned; 7 gives 0.
        bool owned = (GameManager.instance.SkinNumber >> worn.UnlockNum & 1) == 1;
        worn.Accessible = owned && !MenuClick.IsFaceLocked(number);
        HeadName.Text = owned ? AccessoryArt.Of(number)?.Name ?? "No accessory" : "Score 6 in survival";
        HeadName.Color = worn.Accessible ? Color.White : Palette.Red.Lighter();
    }

    public void ShowColor(Color color, bool outlined)
    {
        (Swatch.Color, skeAnimation.Dye) = (color, LegacyMatch.Dye(color));
        Color? rim = color == Color.Black ? Color.White : LegacyMatch.RimColor(isB);
        skeAnimation.Rim = outlined ? rim : null;
    }

    public void ShowLevel(string name, int level)
    {
        playerName.Text = name;
        if (difficulty?.Widget is not { } bar) return;
        // Level 2 makes the bar 292 wide and puts its middle at 146, so it grows to the right from
        // a fixed left end.
        bar.OwnSize = DifficultyPerLevel * new Vector2(level, 1);
        bar.LocalPosition = new(bar.OwnSize.X / 2, 0);
    }

    protected override void OnLateFrame() => (heads.LocalPosition, heads.LocalRotation, heads.LocalScale) = skeAnimation.HeadPose;
}
