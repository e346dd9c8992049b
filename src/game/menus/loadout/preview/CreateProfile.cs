namespace Skarrow.Game;

/// <summary>The strip of hero portraits that is swiped through, one hero to a page. Its widget takes the swipes.</summary>
public sealed class CreateProfile : PointerTarget
{
    const float spaceBetweenProfileImages = 30, scaleIn = 1, scaleOut = 0.68f, FadedAlpha = 0.5f;
    const float SettleSeconds = 0.333f, SettleRate = 3, GrowthRate = 5;

    /// <summary>The screen pixels of a drag that make it a swipe.</summary>
    const float swipeThrustHold = 30;

    /// <summary>The strip's offset now, and where it was before the present drag.</summary>
    float screenPosition, lastScreenPosition;

    float lerpTimer, mousePositionStartX;
    bool canSwipe;

    /// <summary>The pages, in the heroes' order.</summary>
    public required IReadOnlyList<Widget> introImages { get; init; }

    /// <summary>The width of a page.</summary>
    public required float wide { get; init; }

    public int Page { get; private set; }

    protected override bool TakesDrags => true;

    float Pitch => wide + spaceBetweenProfileImages;

    public void ButtonLeft() => ButtonSelectCharacter(Math.Max(Page - 1, 0));

    public void ButtonRight()
    {
        if (Page < introImages.Count - 1) ButtonSelectCharacter(Page + 1);
    }

    public void ButtonSelectCharacter(int index)
    {
        UICharacterManager.Instance.ButtonSelectCharacter(index);
        UICharacterManager.Instance.Heroes.ScrollToPreview(glide: true);
    }

    /// <summary>Follows a choice, wherever it was made.</summary>
    public void TurnTo(int page) => (Page, lerpTimer) = (page, 0);

    protected override void OnEnable()
    {
        (screenPosition, lastScreenPosition, canSwipe) = (-Pitch * Page, -Pitch * Page, false);
        LayOut(growth: 1);
    }

    protected override void OnPress(Vector2 point) => (canSwipe, mousePositionStartX) = (true, point.X);

    protected override void OnDrag(Vector2 point)
    {
        if (!canSwipe) return;
        float dragAmount = point.X - mousePositionStartX;
        screenPosition = lastScreenPosition + dragAmount;
        if (Math.Abs(dragAmount) * Canvas.PixelsPerUnit <= swipeThrustHold) return;

        LetGo();
        if (dragAmount < 0) ButtonRight();
        else ButtonLeft();
    }

    protected override void OnRelease(Vector2 point) => LetGo();

    protected override void OnFrame()
    {
        lerpTimer += Time.Delta;
        if (!canSwipe)
        {
            float share = lerpTimer < SettleSeconds ? lerpTimer * SettleRate : 1;
            screenPosition = lastScreenPosition = float.Lerp(lastScreenPosition, -Pitch * Page, share);
        }

        LayOut(Math.Min(1, Time.Delta * GrowthRate));
    }

    void LetGo() => (canSwipe, lastScreenPosition, lerpTimer) = (false, screenPosition, 0);

    void LayOut(float growth)
    {
        for (int i = 0; i < introImages.Count; i++)
        {
            var page = introImages[i];
            page.LocalPosition = new(screenPosition + Pitch * i, 0);
            page.LocalScale = Vector2.Lerp(page.LocalScale, new(i == Page ? scaleIn : scaleOut), growth);
            page.Tint = Color.White.WithAlpha(i == Page ? 1 : FadedAlpha);
            page.Active = Math.Abs(page.LocalPosition.X) < (Widget.Size.X + wide) / 2;
        }
    }
}
