namespace Skarrow.Game;

/// <summary>One fighter's half of the top bar, with the emoji below it.</summary>
public sealed class HudSide
{
    /// <summary>The hero's portrait. Its parent is the medallion.</summary>
    public required Image sprite { get; init; }

    /// <summary>The player's own picture, in quick play. Its parent is its frame.</summary>
    public required Image ava { get; init; }

    public required Label textName { get; init; }

    /// <summary>The marks of the first and of the second round won.</summary>
    public required Widget imgBo { get; init; }

    public required Widget imgBo2 { get; init; }

    public required Widget btnEmotion { get; init; }
    public required Widget popupEmotion { get; init; }

    /// <summary>A bubble for each emoji.</summary>
    public required IReadOnlyList<ClipPlayer> listEmotion { get; init; }

    public void ShowHero(string id)
    {
        sprite.Sprite = Manager.Instance.GetAvatarSprite(id);
        textName.Text = HeroCatalogue.NameOf(id).ToUpperInvariant();
    }

    /// <summary>A player without a picture goes by the hero's portrait.</summary>
    public void ShowProfile(string name)
    {
        textName.Text = name;
        ava.Node.Parent!.Active = ava.Sprite is not null;
        sprite.Node.Parent!.Active = ava.Sprite is null;
    }
}
