/*
 * Shows one loadout cell at a time through widgets that are made elsewhere and handed in. Show
 * fills in the texts, picks the note or the buttons that suit the cell's state, and centres the
 * buttons that are left. HideButtons clears only the buttons, until the next Show.
 */
namespace Skarrow.Game;

/// <summary>The foot of a tab: the previewed item's name and hint and, while it is locked, a button for each way to get it.</summary>
public sealed class OfferBar
{
    const float Gap = 14, NameRise = 15;

    public required Label textName { get; init; }
    public required Label Hint { get; init; }
    public required Image Thumbnail { get; init; }

    public required Button buttonUnlockCoin { get; init; }
    public required Button buttonUnlockGem { get; init; }
    public required Button buttonUnlockVideo { get; init; }
    public required Button buttonTryVideo { get; init; }
    public required Button buttonCharShowShop { get; init; }

    /// <summary>What stands in the buttons' place for an owned item, and for one that can only be won.</summary>
    public required Widget EquippedNote { get; init; }

    public required Widget StoryNote { get; init; }

    public void Show(LoadoutCell cell)
    {
        (textName.Text, Hint.Text, Thumbnail.Sprite) = (cell.Name, cell.Hint, cell.Picture);
        // With a hint below it the name moves up by 15, and without one it sits in the middle.
        textName.Node.LocalPosition = new(0, cell.Hint == "" ? 0 : NameRise);
        buttonUnlockCoin.Caption.Text = $"{cell.priceCoin}";
        buttonUnlockGem.Caption.Text = $"{cell.priceGem}";
        buttonUnlockVideo.Caption.Text = $"{cell.Record?.countVideo}/{cell.priceVideo}";

        // An owned cell gets the equipped note, a locked one that is not for sale the story note,
        // and a locked one for sale neither.
        bool locked = !cell.IsOwned;
        (EquippedNote.Active, StoryNote.Active) = (!locked, locked && !cell.IsForSale);
        (Button Button, bool Offered)[] offers =
        [
            (buttonUnlockCoin, cell.haveUnlockCoin), (buttonUnlockGem, cell.haveUnlockGem), (buttonUnlockVideo, cell.haveUnlockVideo),
            (buttonTryVideo, cell.haveTryVideo), (buttonCharShowShop, cell.haveShowShop),
        ];
        // Each button is set both ways, which also undoes HideButtons. Centring has to follow, as
        // it picks out the buttons by the Active set here.
        foreach (var (button, offered) in offers) button.Node.Active = locked && offered;
        Centre([.. offers.Select(offer => offer.Button.Widget).Where(button => button.Active)]);
    }

    public void HideButtons()
    {
        foreach (var button in (Button[])[buttonUnlockCoin, buttonUnlockGem, buttonUnlockVideo, buttonTryVideo, buttonCharShowShop])
            button.Node.Active = false;
    }

    static void Centre(List<Widget> row)
    {
        // Three buttons 200 wide land at -214, 0 and 214, two at -107 and 107, and one at 0. The
        // 2f keeps the half step for even counts. The spacing is even only if the buttons are
        // equally wide.
        foreach (var (place, button) in row.Index())
            button.LocalPosition = button.LocalPosition with { X = (place - (row.Count - 1) / 2f) * (button.Size.X + Gap) };
    }
}
