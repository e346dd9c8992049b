namespace Skarrow.Platform;

/// <summary>A value shown along its widget's width. The pointer can set it only when somebody listens to <see cref="OnChange"/>.</summary>
public sealed class Slider : PointerTarget
{
    public required Image Fill { get; init; }

    /// <summary>Rides on the end of the fill.</summary>
    public Widget? Handle { get; set; }

    public Action<float>? OnChange { get; set; }

    public float MaxValue { get; set { field = value; Show(); } } = 1;

    /// <summary>From 0 to <see cref="MaxValue"/>.</summary>
    public float Value { get => Math.Clamp(field, 0, MaxValue); set { field = value; Show(); } }

    protected internal override bool TakesDrags => OnChange is not null;

    protected override void OnEnable() => Show();

    protected internal override void OnPress(Vector2 point) => OnDrag(point);

    protected internal override void OnDrag(Vector2 point)
    {
        if (OnChange is null) return;
        Value = (Widget.WorldPose.PointIn(point).X / Widget.Size.X + 0.5f) * MaxValue;
        OnChange(Value);
    }

    void Show()
    {
        if (Node is null) return;
        Fill.Fill = MaxValue > 0 ? Value / MaxValue : 0;
        Handle?.LocalPosition = Handle.LocalPosition with { X = (Fill.Fill - 0.5f) * Widget.Size.X };
    }
}
