namespace Skarrow.Game;

public enum TypeSoundClick { Button, Back, ButtonWeapon, ButtonCharacter }

public enum TypeSoundBG { Menu, Gameplay, SlotMachine }

/// <summary>Plays the music and the sounds of the interface. Fighters and weapons play their own.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public required AudioSource sourceBG { get; init; }

    /// <summary>Plays clicks and the slot machine, each cutting off the one before.</summary>
    public required AudioSource sourceButton { get; init; }

    public required AudioSource sourceCoin { get; init; }

    public required AudioClip clipClickButton { get; init; }
    public required AudioClip clipClickButtonBack { get; init; }
    public required AudioClip clipClickButtonWeapon { get; init; }
    public required AudioClip clipClickButtonCharacter { get; init; }
    public required AudioClip clipBGMenu { get; init; }
    public required AudioClip clipBGGameplay { get; init; }
    public required AudioClip clipBGSlotMachine { get; init; }
    public required AudioClip clipRunSlotMachine { get; init; }
    public required AudioClip clipRewardSlotMachine { get; init; }
    public required AudioClip clipRewardFalseSlotMachine { get; init; }

    public void PlaySoundClickButton(TypeSoundClick type) => Play(sourceButton, type switch
    {
        TypeSoundClick.Back => clipClickButtonBack,
        TypeSoundClick.ButtonWeapon => clipClickButtonWeapon,
        TypeSoundClick.ButtonCharacter => clipClickButtonCharacter,
        _ => clipClickButton,
    });

    /// <summary>Plays the tune from its start.</summary>
    public void PlaySoundBG(TypeSoundBG type) => Play(sourceBG, type switch
    {
        TypeSoundBG.Gameplay => clipBGGameplay,
        TypeSoundBG.SlotMachine => clipBGSlotMachine,
        _ => clipBGMenu,
    });

    /// <summary>Applies the player's sound switch to music and clicks. Coins are heard either way.</summary>
    public void SetupMusic() => SetVolume(Prefs.GetInt(GameParameter.MusicMute) == 0 ? 1 : 0);

    public void MutePause() => SetVolume(0);

    /// <summary>A jingle or another sound of a screen, which a click does not cut off.</summary>
    public void PlaySoundEffect(AudioClip clip) => sourceButton.PlayOnce(clip);

    public void PlaySoundCoin()
    {
        if (!sourceCoin.IsPlaying) sourceCoin.Play();
    }

    public void PlayRunSlotMachine() => Play(sourceButton, clipRunSlotMachine);

    public void PlayRewardSlotMachine() => Play(sourceButton, clipRewardSlotMachine);

    public void PlayRewardFalseSlotMachine() => Play(sourceButton, clipRewardFalseSlotMachine);

    protected override void OnCreate() => Node.KeepAcrossScenes();

    protected override void OnStart() => SetupMusic();

    void SetVolume(float volume) => sourceBG.Volume = sourceButton.Volume = volume;

    static void Play(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }
}
