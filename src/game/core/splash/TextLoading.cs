namespace Skarrow.Game;

/// <summary>Counts dots after the word in its object's label, for as long as it is shown.</summary>
public sealed class TextLoading : Behaviour
{
    const int MostDots = 3;
    static readonly Wait Beat = Wait.Seconds(0.25f);

    protected override void OnStart() => Run(CountDots(Node.Require<Label>()));

    static IEnumerable<Wait> CountDots(Label textLoading)
    {
        for (int dots = 1; ; dots = dots % MostDots + 1)
        {
            textLoading.Text = "LOADING" + new string('.', dots);
            yield return Beat;
        }
    }
}
