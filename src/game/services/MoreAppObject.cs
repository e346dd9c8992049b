namespace Skarrow.Game;

/// <summary>The shape of an entry in a list of promoted apps.</summary>
public sealed record MoreAppObject(string icon, string info, string id, string name, string package_name, string status, string url);
