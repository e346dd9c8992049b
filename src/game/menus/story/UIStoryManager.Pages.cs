namespace Skarrow.Game;

// Turning the pages: by a swipe, the arrow buttons or the arrow keys.
public sealed partial class UIStoryManager
{
    /// <summary>The least sideways travel of a swipe, in screen pixels.</summary>
    const float distanceSwipe = 90;

    const float timeSwipe = 0.45f;

    /// <summary>Where the pointer went down, while that press may still become a swipe.</summary>
    Vector2? initialPos;

    /// <summary>The strip that holds the pages side by side.</summary>
    public required Widget contentMap { get; init; }

    public required Widget PreviousArrow { get; init; }
    public required Widget NextArrow { get; init; }

    /// <summary>The page on screen. The one after the last world is the coming-soon page.</summary>
    public int indexMapSelect { get; private set; }

    float PageX => -indexMapSelect * StoryArt.PageSize.X;

    bool IsCovered => popupReward.Window.Node.Active || popUpComingSoon.Node.Active || GameManager.instance.InTransition;

    public void ButtonTurnPage(int by)
    {
        Click(TypeSoundClick.Button);
        TurnPage(by);
    }

    protected override void OnFrame()
    {
        if (IsCovered)
        {
            initialPos = null;
            return;
        }

        if (Input.PointerWentDown) initialPos = Input.PointerPixel;
        if (Input.PointerWentUp) Calculate(Input.PointerPixel);
        if (Input.WentDown(Key.Left)) OnSwipeLeft();
        if (Input.WentDown(Key.Right)) OnSwipeRight();
    }

    void Calculate(Vector2 finalPos)
    {
        float leftwards = initialPos?.X - finalPos.X ?? 0;
        initialPos = null;
        if (leftwards <= -distanceSwipe) OnSwipeLeft();
        else if (leftwards >= distanceSwipe) OnSwipeRight();
    }

    void OnSwipeLeft() => TurnPage(-1);

    void OnSwipeRight() => TurnPage(1);

    void TurnPage(int by)
    {
        SetPage(indexMapSelect + by);
        contentMap.StopTweens();
        contentMap.TweenLocalX(PageX, timeSwipe);
    }

    void OpenAtPage(int page)
    {
        SetPage(page);
        contentMap.LocalPosition = new(PageX, 0);
    }

    void SetPage(int page)
    {
        indexMapSelect = Math.Clamp(page, 0, listDataEnemies.Count);
        (PreviousArrow.Active, NextArrow.Active) = (indexMapSelect > 0, indexMapSelect < listDataEnemies.Count);
    }
}
