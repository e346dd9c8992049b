namespace Skarrow.Game;

/// <summary>
/// A singleton that needs no wiring, so that one can be made whole where no scene has it. A type with required members does not
/// meet <c>new()</c>, so it cannot be one of these: it stays a <see cref="Singleton{T}"/> that its scene must build.
/// </summary>
public abstract class OnDemandSingleton<T> : Singleton<T> where T : OnDemandSingleton<T>, new()
{
    /// <summary>The one in the loaded scene; where there is none, one is made that outlives scenes.</summary>
    public static new T Instance => Existing ?? Keep(Make());

    static T Make()
    {
        var node = Scene.Persistent.Child($"{typeof(T).Name} (Singleton)");
        var made = node.Add(new T());
        node.Active = true;
        return made;
    }
}
