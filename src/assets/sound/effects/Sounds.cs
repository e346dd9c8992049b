using static Skarrow.Assets.Foley;
using static Skarrow.Assets.Instruments;
using static Skarrow.Assets.Mastering;
using static Skarrow.Assets.Synth;

namespace Skarrow.Assets;

/// <summary>Every sound effect of the game. This file has the menus and the calls of a match.</summary>
public static partial class Sounds
{
    public static readonly AudioClip ClickButton = Effect(Normal, Sine(0.09f, (620, 1100)).Decay() + Knock(900) * 0.4f);

    public static readonly AudioClip ClickBack = Effect(Normal, Sine(0.11f, (640, 330)).Decay() + Knock(520) * 0.4f);

    public static readonly AudioClip ClickWeapon = Effect(Normal,
        Knock(700) * 0.5f + Air(0.12f, (2500, 6000), 0.6f) * 0.5f + Metal(0.3f, 1900).After(0.06f) * 0.6f);

    public static readonly AudioClip ClickCharacter = Effect(Normal, Marimba.Play(0.06f, "G4 D5 G5"));

    public static readonly AudioClip Coin = Effect(Soft, Metal(0.08f, 2350) * 0.7f + Metal(0.16f, 2960).After(0.045f));

    public static readonly AudioClip Reward = Effect(Normal,
        Bell.Play(0.075f, "F5 A5 C6 G5 C6 F6+A5 - -") + Sparkle(0.8f).After(0.3f));

    public static readonly AudioClip Heal = Effect(Normal,
        Bell.Play(0.09f, "D5 F#5 A5 B5 D6") + Sine(0.8f, new Sweep(294, 587, 7, 0.01f)).Swell() * 0.5f);

    /// <summary>One letter of a line of dialogue.</summary>
    public static readonly AudioClip Typing = Effect(Soft, Triangle(0.035f, (520, 460)).Decay(3) + Snap(0.01f, 3000) * 0.3f);

    public static readonly AudioClip Pop = Effect(Normal, Sine(0.08f, (280, 1300)).Decay(4) + Snap(0.012f, 1800) * 0.4f);

    public static readonly AudioClip Tick = Effect(Soft, Knock(1500));

    public static readonly AudioClip CountdownTick = Effect(Normal, Reed(0.16f, 440) + Knock(880) * 0.6f);

    public static readonly AudioClip CountdownGo = Effect(Loud,
        Brass.Play(0.5f, "A4+E5+A5") + Thump(0.3f, 190) * 1.5f + Noise(0.7f).HighPass(4500).Decay() * 0.5f);

    public static readonly AudioClip RoundWon = Effect(Normal,
        Brass.Play(0.1f, "D4 G4 B4 A4 - C5 B4+D5+G5 - - - - - -") + Bass.Play(0.1f, "G2 - - D3 - - G2 - - - - -") * 0.7f
        + Sparkle(0.8f).After(0.6f));

    public static readonly AudioClip RoundLost = Effect(Normal,
        Reed.Play(0.17f, "G4 Eb4 F4 D4 C4+Eb4 - - -") + Bass.Play(0.17f, "C3 - G2 - C2 - - -") * 0.8f);

    /// <summary>As long as a spin: three reels start a quarter of a second apart, and each runs down for five seconds.</summary>
    public static readonly AudioClip SlotRun = Effect(Normal,
        Air(0.25f, (400, 1600), 0.8f) + Knock(260).After(0.2f) + Reel(700).After(0.25f) + Reel(880).After(0.5f)
        + Reel(1050).After(0.75f));

    public static readonly AudioClip SlotWin = Effect(Loud,
        Bell.Play(0.07f, "C5 E5 G5 C6 D5 F5 A5 D6 E5 G5 C6 E6 G6+C6 - - - - -")
        + Brass.Play(0.28f, "C4+G4 D4+A4 E4+B4 E4+G4+C5 - -") * 0.5f + Metal(0.15f, 2700).Repeat(9, 0.085f).After(0.9f) * 0.4f);

    /// <summary>A friendly shrug: a spin without a jackpot still pays a little.</summary>
    public static readonly AudioClip SlotLose = Effect(Normal,
        Marimba.Play(0.13f, "A4 F4 D4 . F4+C4") + Metal(0.2f, 2350).After(0.6f) * 0.2f);

    /// <summary>The ratchet of one reel, slowing down evenly until it drops into place.</summary>
    static Wave Reel(float pitch)
    {
        const float Seconds = 5;
        const int Teeth = 44;
        var tooth = Knock(pitch) * 0.4f;
        var stop = Knock(pitch / 2) + Thump(0.1f, 220);
        var ratchet = Wave.Arrange(Enumerable.Range(0, Teeth).Select(i => (Seconds * (1 - MathF.Sqrt(1 - (float)i / Teeth)), tooth)));
        return ratchet + stop.After(Seconds - stop.Seconds);
    }
}
