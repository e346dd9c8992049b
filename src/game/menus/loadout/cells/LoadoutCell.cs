namespace Skarrow.Game;

/// <summary>One item in a grid of the loadout: how it can be had, what choosing it changes, and its two marks.</summary>
public abstract class LoadoutCell(int number, string name, Sprite? picture, Price price) : Behaviour
{
    /// <summary>A hero's place in the catalogue, a weapon's row, or the saved number of a wing or a pet.</summary>
    public int Number => number;

    public string Name => name;
    public Sprite? Picture => picture;

    /// <summary>A line on what it does in a fight, where its looks do not tell.</summary>
    public virtual string Hint => "";

    public int priceCoin => price.Coins;
    public int priceGem => price.Gems;

    /// <summary>The number of rewarded videos that unlock it.</summary>
    public int priceVideo => price.Videos;

    public bool haveUnlockCoin => priceCoin > 0;
    public bool haveUnlockGem => priceGem > 0;
    public bool haveUnlockVideo => priceVideo > 0;
    public bool haveTryVideo => this is ITriable;

    /// <summary>The shop may have it on offer.</summary>
    public virtual bool haveShowShop => false;

    public bool IsForSale => price != Price.NotForSale;

    public CellLook Look { get; set; } = null!;
    public bool IsSelected { get; private set; }
    public Node uiLock => Look.uiLock;

    /// <summary>None for the cells that are no item, such as "No Wing", which everybody owns.</summary>
    public abstract CharacterDB? Record { get; }

    public bool IsItem => Record is not null;
    public bool IsOwned => Record?.isUnlock ?? true;

    public void Selected(bool isActive) => Look.Show(uiLock.Active, IsSelected = isActive);

    /// <summary>Takes the lock mark off. The record is the caller's to change.</summary>
    public void Unlock(bool isSelected) => Look.Show(locked: false, IsSelected = isSelected);

    /// <summary>Shows the lock mark or not, as the record says.</summary>
    public void RefreshLock() => Look.Show(!IsOwned, IsSelected);

    public abstract void ShowOn(FigureStand stand);

    /// <summary>Makes it what a player fights with. The record is changed in memory only.</summary>
    public abstract void Equip(bool player2);

    protected override void OnEnable() => RefreshLock();
}

/// <summary>An item that can be borrowed for one match.</summary>
public interface ITriable
{
    void StartTrial(bool player2);
}
