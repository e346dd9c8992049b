namespace Skarrow.Game;

/// <summary>A peel that sends whoever touches it spinning on the spot, and is then gone.</summary>
public sealed class banana : Behaviour
{
    const int SlipSteps = 40;
    const float Spin = 500, SlipDrag = 100;

    /// <summary>The chest and belly of whoever is slipping; empty while it lies in wait.</summary>
    Body[] Corps = [];

    int timeDisapear;
    float rotationSide;

    /// <summary>A fighter is slipping.</summary>
    public bool Etat { get; private set; }

    protected override void OnEnable() => (Etat, timeDisapear) = (false, 0);

    protected override void OnDisable()
    {
        SetSlipping(false);
        Corps = [];
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (Etat || !Layers.IsBody(contact.Other.Layer) || contact.Other.Parent is not { } Parentstick) return;
        rotationSide = Dice.Rules.Int(0, 2) == 0 ? -Spin : Spin;
        Corps = [.. Parentstick.All<Body>().Where(part => part.Node.Tag == Tags.WeakPoint)];
        SetSlipping(true);
        (timeDisapear, Etat) = (SlipSteps, true);
        FightSounds.Effects.PlayOnce(Sounds.Boing);
    }

    protected override void OnStep()
    {
        if (!Etat) return;
        foreach (var part in Corps) part.AddTorque(rotationSide);
        if (--timeDisapear == 1) Node.Active = false;
    }

    void SetSlipping(bool slipping)
    {
        foreach (var part in Corps)
        {
            part.Drag = slipping ? SlipDrag : 0;
            part.Node.Get<Equilibre>()?.Enabled = !slipping;
        }
    }
}
