/*
 * Turns the solver's begin and end callbacks into news that waits in a queue until Deliver, which
 * the solver's step calls after the world has stepped. Each item is then told from both sides,
 * first as described and then reversed, to the behaviours on the colliders' objects and on their
 * moving bodies' objects. Sensor overlaps are also kept in a list from begin to end, which feeds
 * the stay news and tells an exit's kind.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Skarrow.Platform;

/// <summary>Holds the contacts that begin and end inside the solver, and tells the behaviours once it has finished.</summary>
sealed class ContactQueue
{
    enum News { CollisionEnter, CollisionExit, TriggerEnter, TriggerStay, TriggerExit }

    readonly Queue<(News, Contact)> queue = new();
    readonly List<Contact> overlaps = [];
    readonly List<(Behaviour Listener, News News, Contact Contact)> listeners = [];

    public ContactQueue(ContactManager manager)
    {
        manager.BeginContact = Begin;
        manager.EndContact = End;
    }

    public void Report(Contact contact) => queue.Enqueue((News.CollisionEnter, contact));

    public void Deliver()
    {
        // Stays queue behind this step's news, so a new overlap hears enter and then stay, while
        // one that has ended hears only its exit.
        foreach (var overlap in overlaps) queue.Enqueue((News.TriggerStay, overlap));
        // News that a listener causes, such as the end of a contact, joins the queue and is told
        // in this same loop.
        while (queue.TryDequeue(out var item))
        {
            var (news, contact) = item;
            bool ended = news is News.CollisionExit or News.TriggerExit;
            // An exit is told even when a collider is gone, so that listeners can undo what the
            // enter began.
            if (!ended && !(contact.Own.IsLive && contact.Collider.IsLive)) continue;

            // Everybody is listed first: a bullet that hides itself on a hit must still have hit.
            listeners.Clear();
            Gather(news, contact);
            Gather(news, contact.Reversed);
            foreach (var call in listeners) call.Listener.Node.Stage.Guard(call.Listener.Node, call, Tell);
        }
    }

    bool Begin(SolverContact touch)
    {
        var contact = Describe(touch);
        if (IsOverlap(touch))
        {
            overlaps.Add(contact);
            queue.Enqueue((News.TriggerEnter, contact));
            return true;
        }

        touch.GetWorldManifold(out _, out var points);
        // The velocity is B's minus A's because A is the contact's own side: A at (3, 0) and B at
        // (-1, 0) give (-4, 0).
        queue.Enqueue((News.CollisionEnter, contact with
        {
            PointCount = touch.Manifold.PointCount,
            Point = points[0].FromSolver(),
            SecondPoint = points[1].FromSolver(),
            RelativeVelocity = (touch.FixtureB.Body.LinearVelocity - touch.FixtureA.Body.LinearVelocity).FromSolver(),
        }));
        return true;
    }

    void End(SolverContact touch)
    {
        var contact = Describe(touch);
        // Removal compares by value, so overlaps are stored without points, just as Describe
        // builds them. The list decides the kind, not the sensor flags, which may have changed
        // since the begin.
        queue.Enqueue((overlaps.Remove(contact) ? News.TriggerExit : News.CollisionExit, contact));
    }

    static bool IsOverlap(SolverContact touch) => touch.FixtureA.IsSensor || touch.FixtureB.IsSensor;

    static Contact Describe(SolverContact touch) =>
        new((Collider)touch.FixtureA.Tag, (Collider)touch.FixtureB.Tag, 0, default, default, default);

    /// <summary>The behaviours on the collider's object hear of it, and those on its body's object.</summary>
    void Gather(News news, Contact contact)
    {
        GatherOn(contact.Own.Node);
        // A body on the collider's own object is skipped, or its behaviours would hear twice.
        if (contact.Own.Body is { Type: not BodyType.Static } body && body.Node != contact.Own.Node) GatherOn(body.Node);

        void GatherOn(Node node)
        {
            foreach (var component in node.Components)
                if (component is Behaviour { IsLive: true } behaviour) listeners.Add((behaviour, news, contact));
        }
    }

    static void Tell((Behaviour Listener, News News, Contact Contact) call)
    {
        var (listener, news, contact) = call;
        switch (news)
        {
            case News.CollisionEnter: listener.OnCollisionEnter(contact); break;
            case News.CollisionExit: listener.OnCollisionExit(contact); break;
            case News.TriggerEnter: listener.OnTriggerEnter(contact.Other); break;
            case News.TriggerStay: listener.OnTriggerStay(contact.Other); break;
            case News.TriggerExit: listener.OnTriggerExit(contact.Other); break;
        }
    }
}
