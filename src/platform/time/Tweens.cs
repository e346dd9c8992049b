/*
 * Reads a property's present value when called and blends from it to the target as the tween
 * advances. The property methods rest on TweenValue or TweenVector, whose new Tween enters itself
 * in the scheduler's list, so the caller need not keep the result.
 */
namespace Skarrow.Platform;

/// <summary>Starts tweens on a scene object, each from the value it has now.</summary>
public static class Tweens
{
    /// <summary>
    /// From 10 to 20, a progress of 0.75 gives 17.5. A curve that overshoots 1 carries the value
    /// past its target.
    /// </summary>
    public static Tween TweenValue(this Node owner, float from, float to, float seconds, Action<float> apply) =>
        new(owner, seconds, progress => apply(from * (1 - progress) + to * progress));

    public static Tween TweenVector(this Node owner, Vector2 from, Vector2 to, float seconds, Action<Vector2> apply) =>
        new(owner, seconds, progress => apply(from * (1 - progress) + to * progress));

    public static Tween TweenPosition(this Node node, Vector2 to, float seconds) =>
        node.TweenVector(node.Position, to, seconds, value => node.Position = value);

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        node.TweenVector(node.LocalPosition, to, seconds, value => node.LocalPosition = value);

    /// <summary>
    /// Reads the position afresh at each step and replaces X alone, so a tween of Y can run at the
    /// same time.
    /// </summary>
    public static Tween TweenLocalX(this Node node, float to, float seconds) =>
        node.TweenValue(node.LocalPosition.X, to, seconds, x => node.LocalPosition = node.LocalPosition with { X = x });

    public static Tween TweenLocalY(this Node node, float to, float seconds) =>
        node.TweenValue(node.LocalPosition.Y, to, seconds, y => node.LocalPosition = node.LocalPosition with { Y = y });

    public static Tween TweenScale(this Node node, float to, float seconds) =>
        node.TweenVector(node.LocalScale, new(to), seconds, value => node.LocalScale = value);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        image.Node.TweenValue(image.Fill, to, seconds, value => image.Fill = value);

    /// <summary>
    /// Leaves values where they are and children's tweens running; what was given to Then is not
    /// called.
    /// </summary>
    public static void StopTweens(this Node node)
    {
        foreach (var tween in node.Stage.App.Scheduler.Tweens)
            if (tween.Owner == node) tween.Stop();
    }
}
