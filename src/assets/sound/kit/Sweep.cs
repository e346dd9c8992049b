namespace Skarrow.Assets;

/// <summary>
/// A frequency in hertz that may glide over the length of a sound. Write <c>440</c> for a steady one and
/// <c>(900, 200)</c> for one that falls.
/// </summary>
readonly record struct Sweep(float From, float To, float WobbleRate = 0, float WobbleDepth = 0)
{
    public static implicit operator Sweep(float hertz) => new(hertz, hertz);
    public static implicit operator Sweep((float From, float To) glide) => new(glide.From, glide.To);

    /// <summary>The frequency at one sample of a sound. The glide is even to the ear: so many octaves a second.</summary>
    public float At(int sample, int length)
    {
        var hertz = From == To ? From : From * MathF.Pow(To / From, (float)sample / length);
        if (WobbleDepth == 0) return hertz;
        return hertz * (1 + WobbleDepth * MathF.Sin(MathF.Tau * WobbleRate * sample / AudioClip.SampleRate));
    }
}
