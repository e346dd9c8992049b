namespace Skarrow.Driver;

/// <summary>
/// What the player can press, and the screens that it is on. A screen has buttons of its own, and fills the window or is a
/// large panel. So the screens are read from the scenes themselves, and a new one needs no entry here.
/// </summary>
public static class Screens
{
    /// <summary>The least size of a panel that counts as a screen of its own.</summary>
    const float SheetWidth = 700, SheetHeight = 500;

    /// <summary>The screens that are built only when they are due: the scenes, a fight of each mode, and the device's cards.</summary>
    public static IEnumerable<string> BuiltOnDemand =>
    [
        .. typeof(SceneNames).GetFields().Select(name => (string)name.GetValue(null)!),
        .. Enum.GetValues<GameMode>().Select(FightOf),
        HouseAds.InterstitialCard, HouseAds.VideoCard, SignInDialog.Name,
    ];

    /// <summary>The screens of the loaded scene, shown or not.</summary>
    public static IEnumerable<string> InScene => Scene.Root.All<Button>(includeHidden: true).Select(Of);

    /// <summary>The buttons, sticks, sliders, lists and fields that a press at their centre would reach.</summary>
    public static List<PointerTarget> Controls() => Scene.All<PointerTarget>().FindAll(target =>
        target is { IsLive: true } and not Button { Interactable: false } && target.GetType() != typeof(PointerTarget)
        && Rect.Between(Vector2.Zero, App.Current.ScreenSize).Contains(Canvas.PixelOf(target.Widget.Position))
        && Pointer.TargetAt(target.Widget.Position) == target);

    /// <summary>The screens in front of the player, given the <see cref="Controls"/>.</summary>
    public static IEnumerable<string> Shown(List<PointerTarget> controls) =>
    [
        Scene.Name == SceneNames.Fight ? FightOf(Manager.Instance.gameMode) : Scene.Name,
        Scene.Name,
        .. controls.OfType<Button>().Select(Of),
    ];

    public static string Of(PointerTarget control)
    {
        var (node, sheet) = (control.Node, "");
        for (; !FillsWindow(node) || node.Has<SafeArea>(); node = node.Parent!)
            if (node != control.Node && node is Widget { OwnSize: { X: >= SheetWidth, Y: >= SheetHeight } }) sheet = "/" + node.Name;
        return node.Has<Popup>() || node.RunsWhileSuspended ? node.Name : node.Name + sheet;
    }

    /// <summary>Names a control together with its like, such as the other cells of its grid.</summary>
    public static string KindOf(PointerTarget control) => $"{Of(control)}/{control.Node.Name.TrimEnd("0123456789 -".ToCharArray())}";

    static string FightOf(GameMode mode) => $"{SceneNames.Fight} ({mode})";

    static bool FillsWindow(Node node) =>
        node is Canvas || node.Has<SafeArea>()
        || (node is Widget widget && widget.Anchor == Anchor.Fill && FillsWindow(widget.Parent!));
}
