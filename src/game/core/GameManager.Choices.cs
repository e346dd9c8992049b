/*
 * Turns button presses into changes of the match settings. Most handlers pass a field by reference
 * to Cycle, which finds the neighbouring value with Beside, or straight to Choose, which stores
 * the value and flags the menu for a refresh. Sound is the exception: it switches its nodes
 * directly and sets no flag.
 */
namespace Skarrow.Game;

// The handlers with which the legacy menu steps through the settings.
public sealed partial class GameManager
{
    /// <summary>
    /// The weapon count includes 0, the random weapon, so the cycle runs from 0 to 30.
    /// </summary>
    public const int LegacyWeapons = 31, Accessories = 30;

    const int LegacyMaps = 32;

    /// <summary>
    /// The skin fields are indexes into this list, so reordering it changes the colour a number
    /// stands for.
    /// </summary>
    public static readonly IReadOnlyList<Color> SkinColors =
    [
        new(1, 1, 1), new(0.8f, 0.8f, 0.8f), new(0.1f, 0.2f, 0.5f), new(0.4f, 0, 0), new(0, 1, 1),
        new(1, 0.7f, 0), new(0, 0, 0), new(1, 1, 0), new(0.5f, 1, 0.5f), new(1, 0.7f, 1),
        new(1, 0, 0), new(0, 1, 0), new(0, 0, 1), new(0.5f, 0, 0.5f), new(1, 0, 1),
    ];

    /// <summary>The next or the previous of a cycle of choices.</summary>
    /// <param name="choice">The newer menus can leave one beyond the cycle; it rejoins at the end it is moving to.</param>
    public static int Beside(int choice, int step, int count) =>
        choice + step is var next and >= 0 && next < count ? next : step > 0 ? 0 : count - 1;

    public void OnWeaponNext() => CycleWeapon(ref weaponB, +1);
    public void OnWeaponPrev() => CycleWeapon(ref weaponB, -1);
    public void OnWeaponNextRed() => CycleWeapon(ref weaponR, +1);
    public void OnWeaponPrevRed() => CycleWeapon(ref weaponR, -1);

    public void OnColorNext() => skinColor = CycleColor(ref player1Skin, +1);
    public void OnColorPrev() => skinColor = CycleColor(ref player1Skin, -1);
    public void OnColorNextRed() => skinColor2 = CycleColor(ref player2Skin, +1);
    public void OnColorPrevRed() => skinColor2 = CycleColor(ref player2Skin, -1);

    public void OnCustomNext() => CycleAccessory(ref AccesorieB, +1, isLeft: true);
    public void OnCustomPrev() => CycleAccessory(ref AccesorieB, -1, isLeft: true);
    public void OnCustomNextRed() => CycleAccessory(ref AccesorieR, +1, isLeft: false);
    public void OnCustomPrevRed() => CycleAccessory(ref AccesorieR, -1, isLeft: false);

    public void OnMapNext() => Cycle(ref map, +1, LegacyMaps);
    public void OnMapBack() => Cycle(ref map, -1, LegacyMaps);
    public void OnSelectMap(int index) => Choose(ref map, index);

    public void OnHandClick() => Choose(ref LeftUser, !LeftUser);
    public void OnRandomClick() => Choose(ref RandomSameWeapon, !RandomSameWeapon);
    /// <summary>
    /// In survival the value is written back unchanged, which keeps the health bars on.
    /// </summary>
    public void OnHealthClick() => Choose(ref HealthBar, Survival ? HealthBar : !HealthBar);

    /// <summary>Picking the weapon that a side already holds gives it a random one.</summary>
    public void OnChangeWeapon(int weaponID, bool isLeft)
    {
        // A reference to the side's own field, so that Choose changes the setting and not a copy.
        ref int weapon = ref isLeft ? ref weaponB : ref weaponR;
        Choose(ref weapon, weapon == weaponID ? 0 : weaponID);
        if (isLeft) ChangeWeaponPlayer1();
        else ChangeWeaponPlayer2();
        Node.Active = true;
    }

    public void OnDifficultyClick()
    {
        // Steps 1, 2 and so on up to 9, then 9 % 9 + 1 returns to 1.
        Choose(ref AiLevel, AiLevel % HighestAiLevel + 1);
        player2Te = $"AI Lv{AiLevel}";
        MenuClick.instance?.player2.ShowLevel(player2Te, AiLevel);
    }

    public void OnSoundClick()
    {
        // Anything below full volume counts as off, so a press at 0.5 goes to VolumeMax, and only
        // the next one mutes.
        bool on = Volume != VolumeMax;
        sound?.Active = on;
        SoundStop?.Active = !on;
        Volume = on ? VolumeMax : 0;
    }

    void CycleWeapon(ref int weapon, int step)
    {
        Cycle(ref weapon, step, LegacyWeapons);
        // Lasts until GameManager's next OnStep, which clears it.
        Changeweapon = true;
    }

    Color CycleColor(ref int skin, int step)
    {
        // Must come before the lookup, since it brings an index beyond the list back into range:
        // from 14, +1 gives 0.
        Cycle(ref skin, step, SkinColors.Count);
        return SkinColors[skin];
    }

    void Cycle(ref int choice, int step, int count) => Choose(ref choice, Beside(choice, step, count));

    /// <summary>
    /// Flags a refresh even when the value stays the same.
    /// </summary>
    void Choose<T>(ref T choice, T value)
    {
        choice = value;
        ResetMenuScreen = true;
    }
}
