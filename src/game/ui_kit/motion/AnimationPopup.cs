namespace Skarrow.Game;

/// <summary>
/// Opens and closes every popup with the same motion, in game time. A new show or hide takes over from the one still running,
/// so an old hide never closes a popup that was shown again.
/// </summary>
public sealed class AnimationPopup : OnDemandSingleton<AnimationPopup>
{
    public const float UsualTime = 0.25f;

    const float OvershootScale = 1.1f, OvershootDistance = 100;
    static readonly Vector2 OffScreen = new(2200, 1200);

    public TypePopup typeShowPopup { get; init; }
    public TypePopup typeHidePopup { get; init; }

    /// <summary>The seconds of the settling after a show, and of the wind-up before a hide.</summary>
    public float timeExtra { get; init; } = 0.1f;

    public void Show() => ShowPopup(Node, typeShowPopup, UsualTime);

    public void Hide() => HidePopup(Node, typeHidePopup, UsualTime);

    public void ShowPopup(Node obj, TypePopup typeShow, float time)
    {
        ShowAtOnce(obj);
        if (typeShow == TypePopup.Scale)
        {
            obj.LocalScale = Vector2.Zero;
            obj.TweenScale(OvershootScale, time).Then(() => obj.TweenScale(1, timeExtra));
            return;
        }

        var heading = Heading(typeShow);
        obj.LocalPosition = -heading * OffScreen;
        if (Overshoots(typeShow))
            obj.TweenLocalPosition(heading * OvershootDistance, time).Then(() => obj.TweenLocalPosition(Vector2.Zero, timeExtra));
        else
            obj.TweenLocalPosition(Vector2.Zero, time);
    }

    public void HidePopup(Node obj, TypePopup typeHide, float time)
    {
        obj.StopTweens();
        if (typeHide == TypePopup.Scale)
        {
            obj.TweenScale(OvershootScale, timeExtra).Then(() => obj.TweenScale(0, time).Then(Deactivate));
            return;
        }

        var heading = Heading(typeHide);
        if (Overshoots(typeHide))
            obj.TweenLocalPosition(obj.LocalPosition * Vector2.Abs(heading) - heading * OvershootDistance, timeExtra).Then(Leave);
        else
            Leave();

        void Leave() => obj.TweenLocalPosition(heading * OffScreen, time).Then(Deactivate);
        void Deactivate() => obj.Active = false;
    }

    /// <summary>Shows it at rest, however it was last hidden: for a popup that opens while game time stands still.</summary>
    public static void ShowAtOnce(Node obj)
    {
        obj.StopTweens();
        obj.LocalScale = Vector2.One;
        if (Math.Abs(obj.LocalPosition.X) >= OffScreen.X || Math.Abs(obj.LocalPosition.Y) >= OffScreen.Y) obj.LocalPosition = Vector2.Zero;
        obj.Active = true;
    }

    static bool Overshoots(TypePopup slide) => slide < TypePopup.LeftToRightDefault;

    static Vector2 Heading(TypePopup slide) => slide switch
    {
        TypePopup.LeftToRight or TypePopup.LeftToRightDefault => Vector2.UnitX,
        TypePopup.RightToLeft or TypePopup.RightToLeftDefault => -Vector2.UnitX,
        TypePopup.UpToDown or TypePopup.UpToDownDefault => -Vector2.UnitY,
        _ => Vector2.UnitY,
    };
}
