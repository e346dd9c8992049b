namespace Skarrow.Platform;

/// <summary>Seeded random draws. The same seed and the same input give the same game.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>For every draw that can change how the game goes.</summary>
    public static Dice Rules => App.Current.Rules;

    /// <summary>For what is only seen or heard, so that it never disturbs the rules' draws.</summary>
    public static Dice Looks => App.Current.Looks;

    /// <summary>From <paramref name="least"/> up to but not including <paramref name="beyond"/>.</summary>
    public int Int(int least, int beyond) => random.Next(least, beyond);

    public float Real(float least, float most) => least + random.NextSingle() * (most - least);

    /// <summary>An offset of at most <paramref name="reach"/> along either axis.</summary>
    public Vector2 Offset(float reach) => new(Real(-reach, reach), Real(-reach, reach));

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    /// <summary>A place in the list, each as likely as its weight. When nothing has any weight it is the first.</summary>
    public int Weighted(IReadOnlyList<int> weights)
    {
        int ticket = random.Next(weights.Sum());
        for (int place = 0; place < weights.Count; place++)
            if ((ticket -= weights[place]) < 0) return place;
        return 0;
    }
}
