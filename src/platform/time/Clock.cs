namespace Skarrow.Platform;

sealed class Clock
{
    /// <summary>Sums of frame times fall just short of round numbers; a wait that is this near is over.</summary>
    public const double Slack = 1e-4;

    double owed;
    float frameDelta;

    public double Now { get; private set; }
    public double RealNow { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public long Frames { get; private set; }
    public float Scale { get; set; } = 1;
    public float Step { get; set; } = 0.02f;

    public void BeginFrame(float realSeconds, bool suspended)
    {
        Frames++;
        RealNow += RealDelta = realSeconds;
        Now += Delta = frameDelta = suspended ? 0 : realSeconds * Scale;
        owed += frameDelta;
    }

    /// <summary>Takes one physics step out of the time owed, if there is one.</summary>
    public bool BeginStep()
    {
        if (owed + Slack < Step) return false;
        owed -= Delta = Step;
        return true;
    }

    /// <summary>Steps that a slow frame could not fit are dropped, or the next frame would be slower still.</summary>
    public void EndSteps()
    {
        if (owed >= Step) owed = 0;
        Delta = frameDelta;
    }
}
