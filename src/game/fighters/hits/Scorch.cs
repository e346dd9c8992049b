namespace Skarrow.Game;

/// <summary>The heat of a blast that belongs to no side, on a trigger: it hurts each duellist inside once a showing.</summary>
public sealed class Scorch : Behaviour
{
    readonly HashSet<Fighter> hurt = [];

    /// <summary>A share of a full bar.</summary>
    public required float Damage { get; init; }

    protected override void OnEnable() => hurt.Clear();

    protected override void OnTriggerEnter(Node other)
    {
        if (Manager.Instance.gameState != GameState.Playing || !Layers.IsBody(other.Layer)) return;
        if (Fighter.Above(other) is not { } fighter || !hurt.Add(fighter)) return;
        fighter.Health.Hp -= Damage;
        fighter.Health.CallEffectBlood(other.Position.X, other.Position.Y);
    }
}
