namespace Skarrow.Game;

/// <summary>One tab of the loadout: the cells of one kind of item, and what each player has picked among them.</summary>
public sealed class Shelf(ItemKind kind, IReadOnlyList<LoadoutCell> cells)
{
    public ItemKind Kind => kind;
    public IReadOnlyList<LoadoutCell> Cells => cells;

    public required Widget Page { get; init; }
    public required ScrollList Grid { get; init; }
    public required OfferBar Offer { get; init; }

    /// <summary>Raises the tab's button, or lowers it.</summary>
    public required Action<bool> ShowTab { get; init; }

    public Choice Player1 { get; } = new(cells[0], player2: false);
    public Choice Player2 { get; } = new(cells[0], player2: true);

    /// <summary>The choice of the player who is being edited.</summary>
    public Choice Current => UICharacterManager.Instance.selectedPlayer2 ? Player2 : Player1;

    /// <summary>Makes a cell the edited player's preview, with its mark, its name and its offers.</summary>
    public void Mark(LoadoutCell previewed)
    {
        Current.Previewed = previewed;
        foreach (var cell in cells) cell.Selected(cell == previewed || cell == Current.Equipped);
        Offer.Show(previewed);
    }

    public void ScrollToPreview(bool glide = false) => Grid.ScrollTo(Current.Previewed.Node, glide);

    /// <summary>The two differ only while the player looks at something not owned.</summary>
    public sealed class Choice(LoadoutCell first, bool player2)
    {
        public LoadoutCell Previewed { get; set; } = first;

        /// <summary>The last owned choice, to which a preview falls back.</summary>
        public LoadoutCell Equipped { get; set; } = first;

        /// <summary>Equips the item, if it is owned.</summary>
        public void Commit(LoadoutCell cell)
        {
            if (cell.IsOwned) (Equipped = cell).Equip(player2);
        }
    }
}
