namespace Skarrow.Game;

/// <summary>One tab of the loadout: the cells of one kind of item, and what each player has picked among them.</summary>
public sealed class Shelf(ItemKind kind, IReadOnlyList<LoadoutCell> cells)
{
    readonly Choice player1 = new(cells[0]), player2 = new(cells[0]);

    public ItemKind Kind => kind;
    public IReadOnlyList<LoadoutCell> Cells => cells;

    public required Widget Page { get; init; }
    public required ScrollList Grid { get; init; }
    public required OfferBar Offer { get; init; }

    /// <summary>Raises the tab's button, or lowers it.</summary>
    public required Action<bool> ShowTab { get; init; }

    /// <summary>The choice of the player who is being edited.</summary>
    public Choice Current => Of(UICharacterManager.Instance.selectedPlayer2);

    public Choice Of(bool isPlayer2) => isPlayer2 ? player2 : player1;

    /// <summary>Brings the marks, the name and the offers in line with the edited player's choice.</summary>
    public void Refresh()
    {
        var choice = Current;
        foreach (var cell in cells) cell.Selected(cell == choice.Previewed || cell == choice.Equipped);
        Offer.Show(choice.Previewed);
    }

    public void ScrollToPreview(bool glide = false) => Grid.ScrollTo(Current.Previewed.Node, glide);

    /// <summary>The two differ only while the player looks at something not owned.</summary>
    public sealed class Choice(LoadoutCell first)
    {
        public LoadoutCell Previewed { get; set; } = first;

        /// <summary>The last owned choice, to which a preview falls back.</summary>
        public LoadoutCell Equipped { get; set; } = first;
    }
}
