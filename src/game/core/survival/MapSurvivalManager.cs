namespace Skarrow.Game;

/// <summary>Runs survival: for each round an arena laid round the player, its two pickups, and a wave of pooled enemies.</summary>
public sealed partial class MapSurvivalManager : Singleton<MapSurvivalManager>
{
    public const int AnyMap = -1;

    const float PickupHealth = 0.15f, PickupReturnSeconds = 30;

    /// <summary>
    /// The computer finds no paths, so an enemy may hang wedged under a ledge or sit on a wall's shoulder for good. One that has
    /// kept within a stride of one place for this long, out of the players' reach, steps out of a rift again.
    /// </summary>
    const float StuckSeconds = 8, Stride = 1.5f, Reach = 8;

    /// <summary>Where the second human is put, from the first, when an arena is laid.</summary>
    static readonly Vector2 PartnerPlace = new(3.5f, 1);

    List<CustomMap> customMap = [];
    int currentMap;

    public required IReadOnlyList<ContentMapSurvival> listMapSurvival { get; init; }

    /// <summary>The round table.</summary>
    public required string textCustomMap { get; init; }

    /// <summary>Player 1, and player 2 if there is one.</summary>
    public required Fighter[] Humans { get; init; }

    public required Node itemHeal { get; init; }
    public required Node itemShield { get; init; }
    public required cameraDualJoystick Camera { get; init; }

    /// <summary>From 1.</summary>
    public int currentRound { get; private set; }

    public barre hpPlayer => Humans[0].Health;
    public ContentMapSurvival Arena => listMapSurvival[currentMap];

    static UIGamePlayManager Screen => UIGamePlayManager.Instance;

    public void NextRound()
    {
        currentRound++;
        CreateRound();
        Screen.StartRoundSurvival();
    }

    public void CreateRound()
    {
        CreateMap(AnyMap);
        CreateAI();
    }

    public void CreateMap(int index)
    {
        Arena.Node.Active = false;
        currentMap = index == AnyMap ? Dice.Rules.Int(0, listMapSurvival.Count) : index;
        Arena.Node.ShowAt(Screen.posCreateMap);
        Camera.ChangeBG((int)Arena.Theme);

        // Only the space round player 1 is sure to be free of the new terrain.
        foreach (var partner in Humans.Skip(1)) MoveHead(partner, Humans[0].Parts.Head.Position + PartnerPlace);

        CancelCalls();
        itemHeal.ShowAnewAt(Arena.posItemHeal.Position);
        itemShield.ShowAnewAt(Arena.posItemShield.Position);
    }

    public void ItemHealing() => hpPlayer.Healing(PickupHealth);

    /// <summary>Hides a pickup for a while. A new arena brings it back sooner.</summary>
    public void ReloadItem(TypeItem type)
    {
        var item = type == TypeItem.Heal ? itemHeal : itemShield;
        item.Active = false;
        After(PickupReturnSeconds, () => item.Active = true);
    }

    protected override void OnStart()
    {
        var carried = Manager.Instance;
        customMap = CustomMap.Parse(textCustomMap);
        (currentRound, hpPlayer.Hp, hpPlayer.TimeRecord) = (carried.currentRound, carried.currentHeal, carried.currentKill);
        CreateRound();
        Screen.StartRoundSurvival();
        Run(HoldForCountdown());
    }

    /// <summary>Brings back whoever a portal or a great blow has put beyond the walls, or who is stuck, so that the round can end.</summary>
    protected override void OnStep()
    {
        foreach (var enemy in listAiCurrentRound)
            if (enemy.IsAlive && (!Arena.Holds(enemy.Parts.Chest.Position) || IsStuck(enemy))) Spawn(enemy);
        foreach (var human in Humans)
            if (!Arena.Holds(human.Parts.Chest.Position)) MoveHead(human, Arena.Node.Position + UIGamePlayManager.posStartPlayer);
    }

    bool IsStuck(AISurvival enemy)
    {
        if (enemy.SecondsInPlace(Stride) < StuckSeconds) return false;
        foreach (var human in Humans)
            if (Vector2.Distance(human.Parts.Chest.Position, enemy.Parts.Chest.Position) <= Reach) return false;
        return true;
    }

    static void MoveHead(Fighter fighter, Vector2 to) => fighter.Node.Position += to - fighter.Parts.Head.Position;
}
