namespace Skarrow.Game;

/// <summary>Handlers for buttons that are built before the <see cref="UIMenuManager"/> which they call.</summary>
public static class MenuClicks
{
    public static Action Calls(Action<UIMenuManager> handler) => () => handler(UIMenuManager.Instance);

    /// <summary>For a handler that makes no sound of its own.</summary>
    public static Action ClicksAndCalls(Action<UIMenuManager> handler, TypeSoundClick sound = TypeSoundClick.Button) => () =>
    {
        SoundManager.Instance.PlaySoundClickButton(sound);
        handler(UIMenuManager.Instance);
    };
}
