namespace Skarrow.Assets;

/// <summary>The unevenness of a painted hand. It is seeded, so a picture comes out the same every time.</summary>
sealed class Jitter(int seed)
{
    readonly Random random = new(seed);

    public float Between(float least, float most) => least + random.NextSingle() * (most - least);

    public bool Chance(float odds) => random.NextSingle() < odds;

    public T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];
}
