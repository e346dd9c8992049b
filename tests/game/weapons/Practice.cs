namespace Skarrow.Tests;

/// <summary>Player 1 armed with one weapon on the flat practice arena, before an unarmed opponent who stands still.</summary>
sealed class Practice : IDisposable
{
    public Practice(int row) => Sparring.StartPractice(Game, row);

    public GameDriver Game { get; } = GameDriver.Returning();
    public Fighter Owner => Sparring.Left;
    public Fighter Opponent => Sparring.Right;

    public void Dispose() => Game.Dispose();

    public T Weapon<T>() where T : class => Sparring.WeaponsOf(Owner).OfType<T>().First();

    /// <summary>Holds the stick that way, and lets go of it.</summary>
    public void Aim(Key way, int frames = 15) => Game.HoldFor(way, frames);

    /// <summary>What the attack button does, between two steps, but without the button's own wait of 200 frames.</summary>
    public void Fire()
    {
        Owner.Steering.scriptWeapon?.DoAttack();
        Owner.Steering.scriptWeapon2?.DoAttack();
    }

    /// <summary>Plays a step at a time, and takes a sample after each.</summary>
    public List<T> Watch<T>(int steps, Func<T> sample) => Game.Watch(steps, sample);

    public void PutOpponentAhead(float distance)
    {
        var (owner, opponent) = (Owner.Parts, Opponent.Parts);
        opponent.Root.Position += new Vector2(owner.Chest.Position.X + distance - opponent.Chest.Position.X, 0);
    }
}
