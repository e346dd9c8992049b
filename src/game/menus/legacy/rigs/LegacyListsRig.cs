/*
 * Builds the two choosers of the set-up page, the weapon grid, which starts hidden, and the strip
 * of maps. Weapons returns the panel, which MenuClick opens and closes, and the parent of the
 * cells, on which it calls Init. Maps returns the row that MenuClick slides while an arrow is held
 * and that EndlessRow turns into a ring.
 */
using static Skarrow.Game.LegacyKit;

namespace Skarrow.Game;

/// <summary>Builds the legacy menu's weapon grid and map list.</summary>
public static class LegacyListsRig
{
    const int WeaponColumns = 7;
    /// <summary>
    /// A cell is 114 wide, which leaves a gap of 8.
    /// </summary>
    const float MapPitch = 122;

    public static (Widget View, Widget Cells) Weapons(Widget parent)
    {
        var view = parent.Panel("Weapon grid", new(0, 52, 860, 700)).Hidden();
        // Makes the panel itself a pointer target, so that it counts as a cover: a TouchSpot turns
        // its collider off when another target is found at its widget.
        view.Add(new PointerTarget());
        // MenuClick plays this clip by the name "reset" at each opening.
        view.Add(new ClipPlayer(new Clip("reset", 0.25f, grown => view.LocalScale = new(float.Lerp(0.8f, 1, Ease.OutBack(grown))))));
        view.Title(new(0, 290, 500, 70), "Pick a weapon");
        // The lambda puts off the look-up of Menu until the click, because the MenuClick is added
        // only after this has been built.
        view.CloseButton("Close weapons", Click(() => Menu.CloseWeapons()));
        var cells = view.Cover("Cells");
        for (int number = 0; number < GameManager.LegacyWeapons; number++) WeaponCell(cells, number);
        return (view, cells);
    }

    /// <returns>The row of cells, which slides behind its window.</returns>
    public static Widget Maps(Widget parent, LegacyKit kit)
    {
        var strip = parent.Panel("Maps", new(Anchor.Bottom, -190, 156, 1496, 144));
        kit.ShowWhen(strip, () => !Match.Survival);
        strip.Text(new(-644, 36, 140, 44), "Arena");
        Steppers(strip, "arena", new(-644, -20, 132, 60), () => Menu.OnMapBack(), () => Menu.OnMapNext());
        Arrow("Scroll maps left", -516, Icons.ArrowLeft, () => Menu.OnMapLeftDown());
        Arrow("Scroll maps right", 690, Icons.ArrowRight, () => Menu.OnMapRightDown());

        var window = strip.Box("Map window", new(87, 0, 1130, 116));
        window.Add(new Mask());
        var list = window.Box("Map list", new(0, 0, 0));
        list.Add(new EndlessRow { Pitch = MapPitch });
        // MenuClick finds a cell by its child index, and EndlessRow takes the ring's length from
        // the child count, so the list may hold only map cells, in order of index.
        for (int index = 0; index < MapTable.Indices; index++) MapCell(list, index);
        return list;

        void Arrow(string name, float x, Sprite icon, Action down)
        {
            var arrow = strip.Plate(name, new(x, 0, 60), Plates.Disc(60, Palette.Blue));
            arrow.Picture(new(0, 0, 42), icon);
            // HeldArrow also calls its second action when it is disabled, which can happen once
            // the menu is gone, hence the instance that may be null.
            arrow.Add(new HeldArrow(Click(down), () => MenuClick.instance?.OnMapUp()));
        }
    }

    static void WeaponCell(Widget grid, int number)
    {
        // Both buttons start without a handler, because the handlers belong to the UIWeapon, which
        // needs the buttons first. It also draws the missing plate, in OnLateFrame.
        var button = grid.PlateButton($"Weapon {number}", new Spot(0, 190, 106).InGrid(number, WeaponColumns, 8), null, null);
        var root = button.Widget;
        root.Picture(new(0, 0, 88), WeaponIcon(number));
        var padlock = root.Picture(new(Anchor.TopLeft, 22, -24, 32), Icons.Lock);
        var unlock = root.TextButton("Unlock", new(Anchor.Bottom, 0, 22, 106, 44), "Unlock", Palette.Green, null);
        var cell = root.Add(new UIWeapon { weaponIndex = number, Plate = button.Face, iconLock = padlock.Node, btUnlock = unlock.Node });
        (button.OnClick, unlock.OnClick) = (Click(cell.OnSelectWeapon), Click(cell.Unlock));
    }

    static void MapCell(Widget list, int index)
    {
        var button = list.PlateButton($"Map {index}", new(index * MapPitch, 0, 114, 104), Plates.Cell(114, 104, CellState.Owned), null);
        var root = button.Widget;
        var mark = root.Plate("Chosen", Spot.Whole, Plates.Cell(114, 104, CellState.Selected));
        // An index without a row in the table gets dice instead of a view and a number.
        if (MapTable.Rows.TryGetValue(index, out var row))
        {
            var view = root.Box("View", new(0, 0, 92, 82));
            view.Add(new Mask());
            view.Picture(Spot.Whole, Backdrops.Fight[(int)row.Background], ImageFit.Cover);
            root.Text(Spot.Whole, $"{index + 1}", 44);
        }
        else
        {
            root.Picture(new(0, 0, 80), Icons.Dice);
        }

        button.OnClick = Click(root.Add(new MapIndex { index = index, selectImg = mark }).OnClickMap);
    }
}
