/*
 * Runs a whole game through GameDriver and checks play time, network callbacks, pictures, match
 * settings, skins given at the start and sound. A test that needs a running game opens its own
 * driver first and only then reaches for Manager.Instance, GameManager.instance or
 * SoundManager.Instance. Preferences that must be there when the game opens are set in the Arrange
 * callback.
 */
namespace Skarrow.Tests;

public class ManagerTests
{
    [Fact]
    public void Minimising_books_the_whole_seconds_played_and_those_of_a_fight_only_in_a_fight()
    {
        using var game = GameDriver.Returning();
        // 90.7 seconds must count as 90, where rounding would give 91.
        Manager.Instance.lastTimePlay = Time.Now - 90.7f;
        game.Minimise();
        Assert.Equal((90, 0), (Manager.database.TimePlay, Manager.database.TimePlayLevel));

        game.StartFight();
        // Only the start of the fight is moved back, so a TimePlay still at 90 shows that the
        // first 90 seconds are not booked twice.
        Manager.Instance.lastTimePlayLevel = Time.Now - 12.5f;
        game.Minimise();
        Assert.Equal((90, 12), (Manager.database.TimePlay, Manager.database.TimePlayLevel));
    }

    [Fact]
    public void Without_a_network_the_player_is_told_unless_the_caller_has_its_own_answer()
    {
        using var game = GameDriver.NewInstall();
        List<string> ran = [];
        Manager.Instance.CheckInternet(() => ran.Add("online"));
        game.Game.Device.IsReachable = false;
        Manager.Instance.CheckInternet(() => ran.Add("wrong"), () => ran.Add("offline"));
        // This call has no offline callback, so the toast answers for it; the call before had one
        // and must add no toast.
        Manager.Instance.CheckInternet(() => ran.Add("wrong"));
        Assert.Equal(["online", "offline"], ran);
        Assert.Equal(["No internet connection!"], game.Toasts);
    }

    [Fact]
    public void Every_catalogue_item_has_its_picture_and_a_bad_avatar_file_changes_none()
    {
        using var game = GameDriver.NewInstall(new() { Files = { [Manager.AvatarFile] = "not a picture" } });
        var (manager, setting) = (Manager.Instance, Manager.Instance.setting);
        Assert.All(setting.listIdCharacter, id => Assert.NotNull(manager.GetAvatarSprite(id)));
        Assert.All(setting.listIdWeapon, (_, index) => Assert.NotNull(manager.GetAvatarWeapon(index)));
        Assert.All(setting.listIdWing, (_, index) => Assert.NotNull(manager.GetAvatarWing(index)));
        Assert.All(setting.listIdPet, (_, index) => Assert.NotNull(manager.GetAvatarPet(index)));

        // Assert.Same compares references, so the unreadable file must leave this very object in
        // place.
        Image image = new() { Sprite = Sprite.Blank };
        manager.SetAvatarLocal(image);
        Assert.Same(Sprite.Blank, image.Sprite);
        game.Game.Folder.Write(Manager.AvatarFile, Pictures.ToPng(Sprite.Blank));
        manager.SetAvatarLocal(image);
        // The name tells the loaded picture from Sprite.Blank, which supplied its pixels.
        Assert.Equal(Manager.AvatarFile, image.Sprite.Name);
    }

    /// <summary>
    /// 3725 is 1 × 3600 + 2 × 60 + 5, and 360000 shows that hours pass 99 without being cut or
    /// turned into days.
    /// </summary>
    [Theory]
    [InlineData(59, "00:00:59")]
    [InlineData(3725, "01:02:05")]
    [InlineData(360_000, "100:00:00")]
    public void Times_are_written_as_hours_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, new Manager().ConvertTimeToString(seconds));

    [Fact]
    public void The_match_settings_wrap_round_at_both_ends()
    {
        using var game = GameDriver.NewInstall();
        var match = GameManager.instance;
        (match.weaponB, match.weaponR, match.AiLevel, match.map) = (0, 30, 9, 31);
        // Weapons step from 0 back to 30 and from 30 on to 0, and maps from 31 to 0, but the level
        // goes from 9 to 1 because it has no 0.
        match.OnWeaponPrev();
        match.OnWeaponNextRed();
        match.OnDifficultyClick();
        match.OnMapNext();
        match.OnColorPrevRed();
        Assert.Equal((30, 0, 1, "AI Lv1", 0), (match.weaponB, match.weaponR, match.AiLevel, match.player2Te, match.map));
        Assert.Equal((14, new Color(1, 0, 1), true), (match.player2Skin, match.skinColor2, match.Changeweapon));

        // Frames must run before the check, which finds weaponB moved on from 30 to 0 and
        // Changeweapon down again.
        match.OnChangeWeapon(30, isLeft: true);
        game.Frames();
        Assert.Equal((0, false), (match.weaponB, match.Changeweapon));
    }

    /// <summary>
    /// The bound lies above 5: a best of exactly 5 leaves the saved 1 alone, while 5.5 changes it.
    /// A saved 4 stays even with a best of 9.
    /// </summary>
    [Theory]
    [InlineData(1, 5.5f, 8380417)]
    [InlineData(1, 5, 1)]
    [InlineData(4, 9, 4)]
    public void A_survival_veteran_owns_the_older_skins_from_the_next_start(int saved, float best, int owned)
    {
        using var game = GameDriver.NewInstall(new()
        {
            Arrange = () =>
            {
                Prefs.SetInt("skin", saved);
                Prefs.SetFloat(GameParameter.HighScore_Survival, best);
            },
        });
        Assert.Equal(owned, GameManager.instance.SkinNumber);
    }

    [Fact]
    public void The_sound_switch_silences_music_and_clicks_but_not_coins_and_never_restarts_the_music()
    {
        using var game = GameDriver.NewInstall(new() { Arrange = () => Prefs.SetInt(GameParameter.MusicMute, 1) });
        var sound = SoundManager.Instance;
        // Drops what was heard during the opening, so that Heard holds only the sounds asked for
        // below.
        game.Speakers.Forget();
        sound.PlaySoundBG(TypeSoundBG.Gameplay);
        sound.PlaySoundClickButton(TypeSoundClick.Back);
        sound.PlaySoundCoin();
        sound.PlaySoundCoin();
        Assert.Equal([Sounds.Coin], game.Speakers.Heard);
        Assert.Equal(1, game.Speakers.TimesHeard(Sounds.Coin));

        // The fight tune was set going while muted, so unmuting has only to raise its gain; the
        // clip must still be there and running.
        var music = game.Speakers.Music!;
        Prefs.SetInt(GameParameter.MusicMute, 0);
        sound.SetupMusic();
        Assert.Equal((Tunes.Fight, 1f, false), (music.Clip, music.Gain, music.IsStopped));
    }
}
