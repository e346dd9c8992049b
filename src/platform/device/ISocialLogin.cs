using System.Text.Json.Nodes;

namespace Skarrow.Platform;

/// <summary>The answer to a query: an error or a reply.</summary>
public sealed record GraphResult(string? Error, JsonObject? Reply);

public interface ISocialLogin
{
    bool IsInitialised { get; }
    bool IsLoggedIn { get; }

    /// <summary>The logged-in user's id, else empty.</summary>
    string UserId { get; }

    void Initialise(Action? done = null);

    /// <summary>Tells the network that the game was opened.</summary>
    void ActivateApp();

    /// <param name="done">Called however it ends; <see cref="IsLoggedIn"/> tells how.</param>
    void LogIn(IReadOnlyList<string> readPermissions, Action done);

    void Query(string path, Action<GraphResult> done);
}
