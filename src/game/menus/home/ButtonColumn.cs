namespace Skarrow.Game;

/// <summary>Stacks its object's children about its centre, closing the gaps that hidden ones leave.</summary>
public sealed class ButtonColumn : Behaviour
{
    public required float Step { get; init; }

    protected override void OnLateFrame()
    {
        float y = (Node.Children.Count(static button => button.Active) + 1) * Step / 2;
        foreach (var button in Node.Children)
            if (button.Active) button.LocalPosition = new(0, y -= Step);
    }
}
