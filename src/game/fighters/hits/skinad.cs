namespace Skarrow.Game;

/// <summary>What happens to a body part when it is touched: it slips out of a tangle, and a weapon's touch upsets both fighters.</summary>
public sealed partial class skinad : Behaviour
{
    const int TangleSteps = 20, TangleLimit = 70;

    int layer;

    /// <summary>Steps until a tangled part is tangible again.</summary>
    int invincib = -1;

    Equilibre? Corps1, Corps2;

    /// <summary>The torsos it upsets are the second human's of two-player survival, not the duellists'.</summary>
    public bool Player1 { get; init; }

    protected override void OnStart()
    {
        // The second human of survival is built on the other side, and joins player 1's when the round is set up.
        layer = Player1 ? Layers.BlueBody : Node.Layer;

        // A blow on a survival enemy must not floor the human who struck it.
        if (AiPart) return;
        Corps1 = Scene.Find(Player1 ? Names.AllyTorso : Names.Torso1)?.Get<Equilibre>();
        Corps2 = Scene.Find(Player1 ? Names.AllyBelly : Names.Torso2)?.Get<Equilibre>();
    }

    protected override void OnStep()
    {
        if (invincib >= 0 && --invincib == 0) Node.Layer = layer;
        StepDying();
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        if (Layers.IsBody(contact.Other.Layer) && (invincib += TangleSteps) >= TangleLimit) Node.Layer = Layers.Intangible;
        MeetAsEnemy(contact);
        if (contact.Other.Tag != Tags.Weapon) return;

        float stun = 3 * contact.RelativeVelocity.Length() + 100;
        Corps1?.stun += stun;
        Corps2?.stun += stun;
    }
}
