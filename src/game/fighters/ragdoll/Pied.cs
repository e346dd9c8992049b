namespace Skarrow.Game;

/// <summary>A foot: it pushes the body up for a while after it lands, and tells the steering that there was ground.</summary>
public sealed class Pied : Behaviour
{
    const int GroundMemorySteps = 100, LongestPushSteps = 101;
    const float GroundPush = 5.5f, BouncyPush = 25;

    /// <summary>The push, in units a second.</summary>
    Vector2 jump;

    int TimeControll;

    /// <summary>The body that is pushed up.</summary>
    public required Body rg { get; init; }

    public required float puissanceJump { get; init; }
    public required PlayerDirection DirectionJoueur { get; init; }

    /// <summary>It is pushing.</summary>
    public bool haut { get; set; }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (!Tags.IsFloor(contact.Other)) return;
        (TimeControll, haut) = (0, true);
        jump.Y = contact.Other.Tag == Tags.Bouncy ? BouncyPush : puissanceJump + GroundPush;
        DirectionJoueur.ColTime = GroundMemorySteps;
    }

    protected override void OnCollisionExit(Contact contact)
    {
        haut = false;
        if (Tags.IsFloor(contact.Other)) DirectionJoueur.ColTime = GroundMemorySteps;
    }

    protected override void OnStep()
    {
        if (!haut) return;
        rg.MovePosition(rg.Position + jump * Time.Step);
        if (++TimeControll == LongestPushSteps) haut = false;
    }
}
