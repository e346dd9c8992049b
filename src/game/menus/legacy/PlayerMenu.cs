namespace Skarrow.Game;

/// <summary>One side's figure in the legacy menu, and the choice among its four skins.</summary>
public sealed partial class PlayerMenu : Behaviour
{
    const int SkinCount = 4;

    static readonly Dictionary<string, string> Heroes = new()
    {
        ["Char_01"] = "char_default",
        ["Char_02"] = "char_confetta",
        ["Char_03"] = "char_wick",
        ["Char_04"] = "char_crease",
        ["Char_05"] = "char_scoop",
    };

    /// <summary>It is the left figure.</summary>
    public required bool isB { get; init; }

    public required Figure skeAnimation { get; init; }

    /// <summary>Shown over a locked skin.</summary>
    public required Node btLock { get; init; }

    public int skinID { get; private set; }

    /// <summary>A side's saved selection.</summary>
    public static int GetSkins(bool isB) => Prefs.GetInt(SelectionKey(isB));

    /// <summary>The hero who stands for a skin. A number that is no skin's gives the side's first.</summary>
    public static HeroEntry HeroOf(int skinID, bool isB)
    {
        string skin = skinID switch { 1 => "Char_01", 2 => "Char_03", 3 => "Char_02", _ => isB ? "Char_05" : "Char_04" };
        return HeroCatalogue.All.First(hero => hero.Id == Heroes[skin]);
    }

    /// <param name="direction">-1 or +1; 0 shows the present skin again.</param>
    public void OnChangeSkins(int direction)
    {
        skinID = (skinID + direction + SkinCount) % SkinCount;
        skeAnimation.Skin = "Char/" + Manager.Instance.Permitted(HeroOf(skinID, isB).Id);
        skeAnimation.SetToSetupPose();
        btLock.Active = skinID != 0 && Prefs.GetInt(UnlockKey) == 0;
        if (!btLock.Active) Prefs.SetInt(SelectionKey(isB), skinID);
    }

    public void UnLock()
    {
        btLock.Active = false;
        Prefs.SetInt(UnlockKey, 1);
        Prefs.SetInt(SelectionKey(isB), skinID);
    }

    public void OnUnLockSkinClick() { }

    protected override void OnStart()
    {
        skinID = Math.Clamp(GetSkins(isB), 0, SkinCount - 1);
        OnChangeSkins(0);
        skeAnimation.Play($"Idle_0{Dice.Looks.Int(1, 3)}");
    }

    string UnlockKey => $"skin_{skinID}";

    static string SelectionKey(bool isB) => isB ? "left_skin" : "right_skin";
}
