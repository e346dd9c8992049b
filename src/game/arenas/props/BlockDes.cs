namespace Skarrow.Game;

/// <summary>A block that darkens under blows and breaks at the seventeenth.</summary>
public sealed class BlockDes : Behaviour
{
    const float Wear = 0.06f;

    public required SpriteRenderer AppBlock { get; init; }

    /// <summary>Blows on it are heard.</summary>
    public bool Block { get; init; }

    public AudioClip[] CoupArme { get; init; } = [Sounds.Thud, Sounds.Crack, Sounds.Clang];

    /// <summary>What is shown in its place when it breaks.</summary>
    public Node? Debris { get; init; }

    public float Hp { get; private set; } = 1;

    protected override void OnDisable() => (Hp, AppBlock.Color) = (1, Color.White);

    protected override void OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Tag != Tags.Weapon) return;
        Hp -= Wear;
        if (Hp <= 0)
        {
            Node.Active = false;
            Debris?.ShowAt(Node.Position);
            return;
        }

        AppBlock.Color = new(Hp, Hp, Hp);
        if (Block) FightSounds.Effects.PlayOnce(Dice.Looks.Pick(CoupArme), Hp);
    }
}
