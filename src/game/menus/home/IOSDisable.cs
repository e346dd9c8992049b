namespace Skarrow.Game;

/// <summary>Hides what the restricted content mode of an iOS build does not offer.</summary>
public sealed class IOSDisable : Behaviour
{
    public required Node[] listObjDisable { get; init; }

    protected override void OnCreate()
    {
        if (RemoteConfigControl.instance.IsRestricted) Array.ForEach(listObjDisable, hidden => hidden.Active = false);
    }
}
