namespace Skarrow.Game;

/// <summary>The slot machine's show: bulbs that chase each other, faster during a spin, and a lever that dips.</summary>
public sealed class SlotCabinet : Behaviour
{
    const float IdlePace = 2.5f, SpinPace = 12, PullSeconds = 0.2f, ReturnSeconds = 0.55f, RodLength = 210, PulledLength = -0.6f;

    public required IReadOnlyList<Widget> BulbGroups { get; init; }
    public required Widget Rod { get; init; }
    public required Widget Knob { get; init; }

    float chase;

    public bool IsExcited { get; set; }

    public void PullLever()
    {
        Node.StopTweens();
        Node.TweenValue(1, PulledLength, PullSeconds, PoseLever)
            .Then(() => Node.TweenValue(PulledLength, 1, ReturnSeconds, PoseLever).Eased(Ease.InOutSine));
    }

    protected override void OnCreate() => PoseLever(1);

    protected override void OnFrame()
    {
        chase = (chase + Time.Delta * (IsExcited ? SpinPace : IdlePace)) % BulbGroups.Count;
        for (int group = 0; group < BulbGroups.Count; group++)
        {
            float sinceLit = (chase - group + BulbGroups.Count) % BulbGroups.Count;
            BulbGroups[group].Tint = Color.White.WithAlpha(Math.Clamp(2 - sinceLit, 0, 1));
        }
    }

    /// <summary>The lever swings towards the player, so its rod shortens and its knob grows.</summary>
    void PoseLever(float height)
    {
        Rod.LocalScale = new(1, height);
        Knob.LocalPosition = new(0, RodLength * height);
        Knob.LocalScale = new(1.25f - 0.25f * height * height);
    }
}
