namespace Skarrow.Game;

/// <summary>A line of text over every scene, for short messages on iOS builds, which have no toasts of the system's.</summary>
public sealed class IOSControl : Behaviour
{
    const float MessageSeconds = 1;

    static readonly RunLocal<IOSControl?> first = new();

    public static IOSControl? instance => first.Value;

    public required Label textNoti { get; init; }

    public void ShowMessage(string msg)
    {
        textNoti.Text = msg;
        textNoti.Node.Active = true;
        CancelCalls();
        After(MessageSeconds, () => textNoti.Node.Active = false);
    }

    protected override void OnCreate()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        first.Value = this;
        Node.KeepAcrossScenes();
    }
}
