namespace Skarrow.Game;

/// <summary>A behaviour of which the game has one at a time, reached from anywhere through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    static readonly RunLocal<T?> m_Instance = new();

    /// <summary>The one in the loaded scene; where there is none, one is made that outlives scenes.</summary>
    public static T Instance => Existing ?? (m_Instance.Value = Make())!;

    /// <summary>The one in the loaded scene, if there is one.</summary>
    public static T? Existing => m_Instance.Value is { IsDestroyed: false } kept ? kept : m_Instance.Value = Scene.First<T>();

    static T Make()
    {
        var node = Scene.Persistent.Child($"{typeof(T).Name} (Singleton)");
        var made = node.Add(Activator.CreateInstance<T>());
        node.Active = true;
        return made;
    }
}
