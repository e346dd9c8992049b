namespace Skarrow.Game;

public enum InkState { Flying, Linked, Bar, Crate }

/// <summary>
/// A blob that draws a line from the brush. The line becomes a leash if the blob meets a fighter, a weapon or a prop,
/// a bouncy bar if it meets anything else, and a falling crate if it meets nothing.
/// </summary>
public sealed class Encre : Behaviour
{
    const int FirstContactStep = 4, CrateStep = 30, LifeLostAUnit = 2;
    const float DragForceAUnit = 100 / 7f;

    static readonly int Linkable =
        Layers.Bodies | Physics.Mask(Layers.BlueWeapon, Layers.RedWeapon, Layers.BlueKick, Layers.RedKick, Layers.Prop);

    /// <summary>The line's end: the blob, or what it has linked.</summary>
    Node traitFin = null!;

    Body? CorpsGrab;

    /// <summary>Steps since the throw.</summary>
    int count;

    /// <summary>The line's length when the link was made.</summary>
    float Dist;

    public required Line TraitEncre { get; init; }

    /// <summary>The brush's tip.</summary>
    public required Node encreOrigin { get; init; }

    /// <summary>The brush's joint, which holds the link.</summary>
    public required DistanceJoint Pinceau { get; init; }

    /// <summary>The pool of bars and crates.</summary>
    public required solidEncre[] Solid { get; init; }

    public required bool Isblue { get; init; }

    /// <summary>The steering that drags what is linked.</summary>
    public required PlayerDirection Dir { get; init; }

    public required AudioClip PowerAbilityLink { get; init; }
    public required AudioClip PowerAbilitySolid { get; init; }
    public required AudioClip PowerAbilityCaisse { get; init; }

    public InkState state { get; private set; }

    Vector2 Stroke => traitFin.Position - encreOrigin.Position;

    protected override void OnEnable()
    {
        (traitFin, state, count) = (Node, InkState.Flying, 0);
        ShowBlob(true);
    }

    protected override void OnDisable() => (Pinceau.Enabled, Pinceau.Connected, CorpsGrab) = (false, null, null);

    protected override void OnLateFrame() => TraitEncre.Span(encreOrigin.Position, traitFin.Position);

    protected override void OnStep()
    {
        if (++count == CrateStep && state == InkState.Flying) Set(InkState.Crate, PowerAbilityCaisse)?.BecomeCrate(Isblue);
        if (state != InkState.Linked) return;
        if (CorpsGrab!.IsLive) CorpsGrab.AddForce(Dir.direction * Dist * DragForceAUnit);
        else Node.Active = false;
    }

    protected override void OnCollisionEnter(Contact contact)
    {
        var other = contact.Other;
        if (state != InkState.Flying || count < FirstContactStep || other.Has<Encre>()) return;
        if ((Linkable & Physics.Mask(other.Layer)) != 0) Link(contact.Collider.Body!);
        else if (other is not { Layer: Layers.Ground, Tag: "" }) Set(InkState.Bar, PowerAbilitySolid)?.BecomeBar();
    }

    void Link(Body body)
    {
        FightSounds.Effects.PlayOnce(PowerAbilityLink);
        ShowBlob(false);
        (state, CorpsGrab, traitFin) = (InkState.Linked, body, body.Node);
        Dist = Stroke.Length();
        (Pinceau.Connected, Pinceau.Distance, Pinceau.Enabled) = (body, Dist, true);
        Node.Require<DestroyInTime>().time += LifeLostAUnit * (int)Dist;
    }

    /// <summary>Ends the blob and lays a free piece along its line; with none free, the ink is lost.</summary>
    solidEncre? Set(InkState outcome, AudioClip sound)
    {
        (state, Node.Active) = (outcome, false);
        FightSounds.Effects.PlayOnce(sound);
        var piece = Array.Find(Solid, static piece => !piece.Node.Active);
        piece?.Node.Place(encreOrigin.Position + Stroke / 2, Stroke.Angle());
        piece?.Node.LocalScale = new(Stroke.Length(), 1);
        return piece;
    }

    void ShowBlob(bool shown) => Node.Require<Collider>().Enabled = Node.Require<SpriteRenderer>().Enabled = shown;
}
