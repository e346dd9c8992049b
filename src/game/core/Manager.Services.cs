using static Skarrow.Game.Analytics;

namespace Skarrow.Game;

// Small services that every screen uses.
public sealed partial class Manager
{
    public const string AvatarFile = "avatarfb.png";

    // The small pictures that stand for heroes, weapons, wings and pets.
    public SpriteAtlas characterAtlas => HeroArt.Portraits;
    public SpriteAtlas weaponAtlas => WeaponCatalogue.Icons;
    public SpriteAtlas wingAtlas => WingArt.Icons;
    public SpriteAtlas petAtlas => PetArt.Icons;

    public void ShowMessage(string text) => Device.Toast(text);

    /// <summary>Runs one of the two. Without a network and without a second action, the player is told.</summary>
    public void CheckInternet(Action? hasConnected, Action? noInternet = null)
    {
        if (Device.IsReachable) hasConnected?.Invoke();
        else if (noInternet is not null) noInternet();
        else ShowMessage(Constant.NOTI_NO_INTERNET);
    }

    /// <summary>As in 01:02:05.</summary>
    public string ConvertTimeToString(int seconds) => $"{seconds / 3600:00}:{seconds / 60 % 60:00}:{seconds % 60:00}";

    public void LogFirebaseEvent(string name)
    {
        if (firebaseIsReady) Device.Analytics.LogEvent(name);
    }

    /// <summary>Shows the picture that was stored at the social login. Without one, the image stays as it is.</summary>
    public void SetAvatarLocal(SpriteRenderer image)
    {
        string path = Device.DataFolder.PathOf(AvatarFile);
        try
        {
            if (File.Exists(path)) image.Sprite = Pictures.Decode(AvatarFile, File.ReadAllBytes(path)) ?? image.Sprite;
        }
        catch (Exception trouble) when (DataFolder.IsFileTrouble(trouble))
        {
            Log.Warning($"The avatar could not be read: {trouble.Message}");
        }
    }

    public Sprite? GetAvatarSprite(string? id) => characterAtlas[id];

    public Sprite? GetAvatarWeapon(int index) => weaponAtlas[$"_{index + 1}"];

    public Sprite? GetAvatarWing(int index) => wingAtlas[$"wing{index}"];

    public Sprite? GetAvatarPet(int index) => petAtlas[$"pet{index}"];

    public void UserPropertiesCharacter() => CountUnlock(GameParameter.CountCharacter, USER_PROPERTIES_TYPE.count_character);

    public void UserPropertiesWeapon() => CountUnlock(GameParameter.CountWeapon, USER_PROPERTIES_TYPE.count_weapon);

    public void UserPropertiesWing() => CountUnlock(GameParameter.CountWing, USER_PROPERTIES_TYPE.count_wing);

    public void UserPropertiesPet() => CountUnlock(GameParameter.CountPet, USER_PROPERTIES_TYPE.count_pet);

    static void CountUnlock(string key, USER_PROPERTIES_TYPE property)
    {
        int count = Prefs.GetInt(key) + 1;
        Prefs.SetInt(key, count);
        Tracker.SetUserProperties(new(property, $"{count}"));
    }
}
