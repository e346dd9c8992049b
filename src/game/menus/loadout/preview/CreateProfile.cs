namespace Skarrow.Game;

/// <summary>The strip of hero portraits that is swiped through, one hero to a page. Its widget takes the swipes.</summary>
public sealed class CreateProfile : PointerTarget
{
    const float spaceBetweenProfileImages = 30, scaleIn = 1, scaleOut = 0.68f, FadedAlpha = 0.5f;
    const string Left = "left", Right = "right";
    const float SettleSeconds = 0.333f, SettleRate = 3, GrowthRate = 5;

    /// <summary>The screen pixels of a drag that make it a swipe.</summary>
    const float swipeThrustHold = 30;

    /// <summary>The strip's offset now, and where it was before the present drag.</summary>
    float screenPosition, lastScreenPosition;

    float lerpTimer, mousePositionStartX;

    /// <summary>The pointer is down on the strip, and that press has not swiped yet.</summary>
    bool checkMouse, canSwipe;

    /// <summary>The pages, in the heroes' order.</summary>
    public required IReadOnlyList<Widget> introImages { get; init; }

    /// <summary>The width of a page.</summary>
    public required float wide { get; init; }

    /// <summary>The way that the strip last turned: "right" counts the page in the middle from 1, and "left" from 0.</summary>
    public string side { get; private set; } = Right;

    public int pageCount { get; private set; } = 1;

    /// <summary>The page in the middle, from 0.</summary>
    public int Page => side == Right ? pageCount - 1 : pageCount;

    protected override bool TakesDrags => true;

    float Pitch => wide + spaceBetweenProfileImages;
    float lerpPage => Pitch * Page;

    public void ButtonLeft()
    {
        if (pageCount > 0) Pick(Math.Max(Page - 1, 0), Left);
    }

    public void ButtonRight()
    {
        if (Page < introImages.Count - 1) Pick(Page + 1, Right);
    }

    public void ButtonSelectCharacter(int index) => Pick(index, Right);

    /// <summary>Follows a choice, wherever it was made.</summary>
    public void TurnTo(int page)
    {
        if (page != Page) TurnTo(page, Right);
    }

    public void MouseEnter() => checkMouse = true;

    public void MouseUp() => checkMouse = false;

    protected override void OnEnable()
    {
        (screenPosition, lastScreenPosition, canSwipe) = (-lerpPage, -lerpPage, false);
        LayOut(growth: 1);
    }

    protected override void OnPress(Vector2 point)
    {
        MouseEnter();
        (canSwipe, mousePositionStartX) = (true, point.X);
    }

    protected override void OnDrag(Vector2 point)
    {
        if (!checkMouse || !canSwipe) return;
        float dragAmount = point.X - mousePositionStartX;
        screenPosition = lastScreenPosition + dragAmount;
        if (Math.Abs(dragAmount) * Canvas.PixelsPerUnit > swipeThrustHold) OnSwipeComplete(dragAmount);
    }

    protected override void OnRelease(Vector2 point)
    {
        MouseUp();
        LetGo();
    }

    protected override void OnFrame()
    {
        lerpTimer += Time.Delta;
        if (!canSwipe)
        {
            float share = lerpTimer < SettleSeconds ? lerpTimer * SettleRate : 1;
            screenPosition = lastScreenPosition = float.Lerp(lastScreenPosition, -lerpPage, share);
        }

        LayOut(Math.Min(1, Time.Delta * GrowthRate));
    }

    void OnSwipeComplete(float dragAmount)
    {
        LetGo();
        if (dragAmount < 0) ButtonRight();
        else ButtonLeft();
    }

    void Pick(int page, string towards)
    {
        TurnTo(page, towards);
        UICharacterManager.Instance.ButtonSelectCharacter(page);
        UICharacterManager.Instance.Heroes.ScrollToPreview(glide: true);
    }

    void TurnTo(int page, string towards) => (pageCount, side, lerpTimer) = (towards == Right ? page + 1 : page, towards, 0);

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
