namespace Skarrow.Platform;

public enum DependencyStatus { Available, UnavailableOther }

public interface IAnalytics
{
    /// <summary>Finds out whether the device has all that analytics and remote configuration need.</summary>
    void CheckDependencies(Action<DependencyStatus> done);

    /// <param name="parameters">Each value is a text or a number.</param>
    void LogEvent(string name, params IReadOnlyList<(string Name, object Value)> parameters);

    void SetUserId(string id);

    void SetUserProperty(string name, string value);
}
