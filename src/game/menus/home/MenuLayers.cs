namespace Skarrow.Game;

/// <summary>The layers of the menu scene, from the back to the front. Each covers the screen.</summary>
public sealed class MenuLayers(Canvas canvas)
{
    public Widget Home { get; } = canvas.Cover("Home");

    /// <summary>Screens that fill the window. While one of its children is active, the counters keep to the top right.</summary>
    public Widget Panels { get; } = canvas.Cover("Panels");

    /// <summary>The popups that the home screen opens.</summary>
    public Widget Popups { get; } = canvas.Cover("Popups");

    /// <summary>What may open over any panel or popup: free coins, rate us, a reward, no internet.</summary>
    public Widget Prompts { get; } = canvas.Cover("Prompts");

    /// <summary>The coin and gem counters and the icons that fly to them.</summary>
    public Widget Counters { get; } = canvas.Cover("Counters");
}
