namespace Skarrow.Game;

/// <summary>
/// A behaviour of which the game has one at a time, reached from anywhere through <see cref="Instance"/>. Its rig builds it in
/// the scene that needs it, wires and all, so one that is missing is a fault of that scene and is named at once.
/// One that needs no wiring derives from <see cref="OnDemandSingleton{T}"/> and is made where no scene has it.
/// </summary>
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    static readonly RunLocal<T?> m_Instance = new();

    /// <summary>The one in the loaded scene.</summary>
    public static T Instance =>
        Existing ?? throw new InvalidOperationException($"The scene '{Scene.Name}' has no {typeof(T).Name}.");

    /// <summary>The one in the loaded scene, if there is one.</summary>
    public static T? Existing => m_Instance.Value is { IsDestroyed: false } kept ? kept : m_Instance.Value = Scene.First<T>();

    private protected static T Keep(T made) => m_Instance.Value = made;
}
