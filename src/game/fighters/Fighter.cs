namespace Skarrow.Game;

/// <summary>Marks a duellist's root, and tells weapons, pets and screens where its parts are.</summary>
public sealed class Fighter : Behaviour
{
    /// <summary>False for player 1, who is blue and starts on the left.</summary>
    public required bool PlayerOneOrTwo { get; init; }

    public required Ragdoll Parts { get; init; }
    public required Outfit Outfit { get; init; }
    public required PlayerDirection Steering { get; init; }
    public required barre Health { get; init; }

    /// <summary>The bar that its hits lower.</summary>
    public required barre VictimBar { get; init; }

    /// <summary>Holds what is the fighter's but no part of its ragdoll: projectiles, sparks, the shield, the pet.</summary>
    public required Node Gear { get; init; }

    public Fighter Opponent { get; set; } = null!;

    /// <summary>It fights on player 1's side, as player 2 does in two-player survival.</summary>
    public bool IsBlue => !PlayerOneOrTwo || GameManager.instance.TwoPlayerSurvival;

    public int BodyLayer => IsBlue ? Layers.BlueBody : Layers.RedBody;
    public int WeaponLayer => IsBlue ? Layers.BlueWeapon : Layers.RedWeapon;
    public int KickLayer => IsBlue ? Layers.BlueKick : Layers.RedKick;
    public int EnemyLayer => IsBlue ? Layers.RedBody : Layers.BlueBody;

    /// <summary>The colour that tells its things from the other player's.</summary>
    public Color Color => PlayerOneOrTwo ? Palette.Red : Palette.Cyan;

    /// <summary>The fighter that an object is part of.</summary>
    public static Fighter? Above(Node? node) => node is null ? null : node.Get<Fighter>() ?? Above(node.Parent);
}
