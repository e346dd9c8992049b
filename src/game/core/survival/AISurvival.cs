namespace Skarrow.Game;

public enum LevelEnemySurvival { HP1, HP2, HP3, HP4, HP5, HP6, HP7, HP8, HP_Boss1, HP_Boss2 }

/// <summary>A survival enemy, on its root. It has hit points instead of a bar, and is used again after its death.</summary>
public sealed class AISurvival : Behaviour
{
    public required LevelEnemySurvival level { get; init; }
    public required Ragdoll Parts { get; init; }
    public required PlayerDirection Steering { get; init; }

    /// <summary>Its steering, balance, legs and feet: without them it is a limp ragdoll.</summary>
    public required Behaviour[] Drives { get; init; }

    public int HP_Enemy_Survival { get; set; }

    /// <summary>Where its chest has stayed, within a stride, and since when.</summary>
    (Vector2 Place, float Since) stay;

    public bool IsAlive
    {
        get => Steering.Enabled;
        set
        {
            foreach (var drive in Drives) drive.Enabled = value;
        }
    }

    public void ResetHP() => HP_Enemy_Survival = (int)level + 1;

    /// <summary>Shows it standing on a point, in the pose it was built in.</summary>
    public void StandAt(Vector2 soles)
    {
        Node.ShowAnewAt(soles + new Vector2(0, RagdollRig.RootHeight * Node.LocalScale.Y), rotation: 0);
        stay = (Parts.Chest.Position, Time.Now);
    }

    /// <summary>How long its chest has stayed within a stride of one place. Time that it is told to wait does not count.</summary>
    public float SecondsInPlace(float stride)
    {
        var chest = Parts.Chest.Position;
        if (Steering.AiPause || Vector2.Distance(chest, stay.Place) > stride) stay = (chest, Time.Now);
        return Time.Now - stay.Since;
    }

    protected override void OnStart() => ResetHP();

    /// <summary>Whatever held it when it went, a portal or a frost, must not hold it in its next life.</summary>
    protected override void OnDisable()
    {
        IsAlive = true;
        Restraint.Loosen(Node);
        Restraint.ClearFootPushes(Node);
        foreach (var collider in Node.All<Collider>()) collider.Enabled = true;
    }
}
