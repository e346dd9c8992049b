namespace Skarrow.Game;

/// <summary>Sets a run up for the developers' panels: their scenes, and the tools that last through all of them.</summary>
public static class DeveloperRig
{
    public const string Panels = "Panels";

    /// <summary>In front of a scene's fade, behind ads and toasts.</summary>
    const int ToolsOrder = FadeRig.Order + 10;

    /// <summary>Builds on the first scene, which then gives way to the panels.</summary>
    public static void Build(Node root)
    {
        Scene.Define(Panels, PanelsScene.Build);
        foreach (var (name, build) in PlaygroundScenes.All) Scene.Define(name, build);

        var tools = new Canvas("Developer tools", Scene.Persistent, ToolsOrder);
        tools.Add(new LoadXmlData { GameAsset = TextResources.Load("Levels/playground")! });
        RatePopupRig.Build(root, tools.Cover("Rating popups"));
        LogWindowRig.Build(tools);
        tools.Active = true;
        root.Child("splPageControl").Add(new splPageControl { Destination = Panels });
    }

    /// <summary>The handler with a click in front of it.</summary>
    public static Action Clicks(Action handler, TypeSoundClick sound = TypeSoundClick.Button) => () =>
    {
        SoundManager.Instance.PlaySoundClickButton(sound);
        handler();
    };
}
