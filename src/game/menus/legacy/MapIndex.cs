/*
 * Passes a click on its map to the menu, whose onSelectMap event then makes each subscribed cell
 * show or hide its own mark.
 */
namespace Skarrow.Game;

/// <summary>A cell of the legacy map list.</summary>
public sealed class MapIndex : Behaviour
{
    public required int index { get; init; }
    public required Node selectImg { get; init; }

    public void OnClickMap() => MenuClick.instance?.OnSelectMapClick(index);

    public void OnSelectMap(int aIndex) => selectImg.Active = aIndex == index;

    protected override void OnStart()
    {
        MenuClick.instance?.onSelectMap += OnSelectMap;
        // The event tells only of later changes, so the mark is first set from the present map.
        OnSelectMap(GameManager.instance.map);
    }
}
