using System.Globalization;

namespace Skarrow.Game;

/// <summary>Counts the number in its object's label up to a new value, with a pulse of colour and size.</summary>
public sealed class EffectUpScore : Behaviour
{
    bool mesEffect;
    Color oldColor;
    float oldSize;
    double scoreNew, scoreRun, stepScore;
    int runTime;

    /// <summary>The physics steps in which the count reaches its target. It runs one step past it, and settles on the next.</summary>
    public int timeEffect { get; init; } = 10;

    public Color colorEffect { get; init; } = new(1, 0.9216f, 0.0157f);
    public int addSizeFont { get; init; } = 5;

    int timeHalfEffect => timeEffect / 2;
    Label myText => field ??= Node.Require<Label>();

    public void StartEffect(double score, double currentScore = 0)
    {
        if (!mesEffect) (oldColor, oldSize) = (myText.Color, myText.FontSize);
        (scoreNew, scoreRun, stepScore) = (score, currentScore, (score - currentScore) / timeEffect);
        (runTime, mesEffect) = (0, true);
    }

    /// <summary>Shows a number without counting. A count under way ends, so that it cannot overwrite it.</summary>
    public void ShowAtOnce(double score)
    {
        StartEffect(score, score);
        Finish();
    }

    protected override void OnStep()
    {
        if (!mesEffect) return;
        runTime++;
        int stepsLeft = 2 * timeHalfEffect + 1 - runTime;
        if (stepsLeft < 0) Finish();
        else Show(scoreRun += stepScore, pulse: Math.Min(runTime, stepsLeft) / (float)Math.Max(1, timeHalfEffect));
    }

    // Left unfinished, the count would come back later and overwrite a newer number.
    protected override void OnDisable()
    {
        if (mesEffect) Finish();
    }

    void Finish()
    {
        mesEffect = false;
        Show(scoreNew, pulse: 0);
    }

    void Show(double score, float pulse)
    {
        myText.Text = ((long)Math.Round(score)).ToString(CultureInfo.InvariantCulture);
        myText.Color = oldColor.Mix(colorEffect, pulse);
        myText.FontSize = MathF.Round(oldSize + addSizeFont * pulse);
    }
}
