/*
 * Compares the overlaps and contacts of each step with those remembered from before. Report,
 * called after the solver has stepped, tests triggers against the other colliders itself, reads
 * contacts from the solver, and queues what it finds in news. Deliver calls the listeners only
 * when that search is over, so a callback that switches colliders on or off does not disturb it.
 * Forget has to be called for a removed collider, or its old overlaps would linger in the records.
 */
namespace Skillet.Engine.Physics;

/// <summary>Finds which overlaps and contacts began or ended in a step, and tells the listeners once it is over.</summary>
internal sealed class TouchTracker(PhysicsWorld rules, Solver solver)
{
    /// <summary>
    /// By trigger, then by the collider inside it, with the version stamp from the last step that
    /// found them overlapping. A pair of triggers is stored under one of them only.
    /// </summary>
    private readonly Dictionary<Collider, Dictionary<Collider, int>> overlaps = [];
    /// <summary>
    /// What each collider touched when FindContacts last looked, which it does only for those with
    /// contact listeners.
    /// </summary>
    private readonly Dictionary<Collider, List<Collider>> contacts = [];
    private readonly List<Collider> touching = [];
    private readonly List<Touch> news = [];

    /// <summary>
    /// The contact kinds must stay behind the trigger kinds, because Deliver tells the two groups
    /// apart by order.
    /// </summary>
    private enum Kind
    {
        TriggerEnter,
        TriggerStay,
        TriggerExit,
        ContactEnter,
        ContactExit,
    }

    /// <summary>Drops all that is known of a collider that was switched off, raising nothing.</summary>
    public void Forget(Collider collider)
    {
        overlaps.Remove(collider);
        contacts.Remove(collider);
        // Other colliders' contact lists may still name this one. The exit that a later Report
        // queues for it is dropped by Deliver as long as the collider is off.
        foreach (var inside in overlaps.Values)
            inside.Remove(collider);
    }

    public void Report(List<Collider> colliders)
    {
        for (var i = 0; i < colliders.Count; i++)
        {
            // A collider that has ceased to be a trigger, or to be convex, loses its record here
            // without any exits.
            if (colliders[i] is { isTrigger: true, IsConvex: true })
                FindOverlaps(colliders, i);
            else
                overlaps.Remove(colliders[i]);
            if (colliders[i].Kin.ContactListeners.Length > 0)
                FindContacts(colliders[i]);
        }
        foreach (var touch in news)
            Deliver(touch);
        news.Clear();
    }

    private void FindOverlaps(List<Collider> colliders, int triggerIndex)
    {
        var trigger = colliders[triggerIndex];
        if (!overlaps.TryGetValue(trigger, out var inside))
            overlaps[trigger] = inside = [];
        for (var i = 0; i < colliders.Count; i++)
        {
            // A pair of triggers is the business of the earlier one.
            var other = colliders[i];
            // The index test also passes over the trigger itself. Pairs that nobody listens to are
            // skipped before any geometry is tested.
            if (
                (other.isTrigger && i <= triggerIndex)
                || trigger.Kin.TriggerListeners.Length + other.Kin.TriggerListeners.Length == 0
            )
                continue;

            // All four counters only grow, so an equal sum means that neither collider has changed.
            var stamp = trigger.Transform.Version + trigger.ShapeVersion + other.Transform.Version + other.ShapeVersion;
            var wasInside = inside.TryGetValue(other, out var lastStamp);
            // A pair known to overlap skips the exact test while its stamp stays the same:
            // versions 4, 1, 7 and 2 give 14, and growth in any of them forces a new test.
            // MayOverlap still runs, so a newly ignored pair ends even if neither collider has
            // moved.
            if (
                MayOverlap(trigger, other)
                && (
                    (wasInside && stamp == lastStamp)
                    || trigger.Overlaps(other.Shape, other.Transform.Position, other.Transform.Rotation)
                )
            )
            {
                inside[other] = stamp;
                if (!wasInside)
                    TellBoth(Kind.TriggerEnter, trigger, other);
                TellBoth(Kind.TriggerStay, trigger, other);
            }
            else if (wasInside && inside.Remove(other))
                TellBoth(Kind.TriggerExit, trigger, other);
        }
    }

    /// <summary>
    /// Two colliders without a rigid body both have null here, so the first comparison turns them
    /// down, just as it does two parts of one body.
    /// </summary>
    private bool MayOverlap(Collider trigger, Collider other) =>
        trigger.AttachedRigidbody != other.AttachedRigidbody
        && other.IsConvex
        && rules.CanInteract(trigger, other)
        && trigger.Bounds.Intersects(other.Bounds);

    /// <summary>
    /// A side without listeners is queued too, and Deliver then finds nobody to call. Point and
    /// normal stay at their defaults, as the trigger callbacks receive only the collider.
    /// </summary>
    private void TellBoth(Kind kind, Collider a, Collider b)
    {
        news.Add(new(kind, a, new(b, default, default)));
        news.Add(new(kind, b, new(a, default, default)));
    }

    private void FindContacts(Collider collider)
    {
        if (!contacts.TryGetValue(collider, out var known))
            contacts[collider] = known = [];
        touching.Clear();
        // A body lists the contacts of all its colliders, so those of its other parts are skipped.
        // Without a body, touching stays empty and everything known ends.
        if (collider.Link.Body is { } body)
            foreach (var arbiter in body.Contacts)
            {
                var (first, second) = solver.CollidersOf(arbiter);
                if (first != collider && second != collider)
                    continue;
                var other = first == collider ? second : first;
                touching.Add(other);
                if (!known.Contains(other))
                    news.Add(new(Kind.ContactEnter, collider, Describe(arbiter, body, other)));
            }
        foreach (var other in known)
            if (!touching.Contains(other))
                news.Add(new(Kind.ContactExit, collider, new(other, default, default)));
        // Replaced only now, since both the enters and the exits above are found by comparing with
        // the old list.
        known.Clear();
        known.AddRange(touching);
    }

    private static Contact Describe(Jitter2.Dynamics.Arbiter arbiter, Jitter2.Dynamics.RigidBody own, Collider other)
    {
        // Only the first contact point is reported. The normal is turned over when own is Body1,
        // so that in either order it points from the other body towards this one.
        ref var contact = ref arbiter.Handle.Data.Contact0;
        return new(
            other,
            arbiter.Body1.Position + contact.RelativePosition1,
            contact.Normal * (arbiter.Body1 == own ? -1 : 1)
        );
    }

    // An earlier callback may have switched either collider off, which ends their business silently.
    private static void Deliver(Touch touch)
    {
        var other = touch.Contact.Other;
        if (!touch.Own.IsRunning || !other.IsRunning)
            return;
        object[] listeners =
            touch.Kind >= Kind.ContactEnter ? touch.Own.Kin.ContactListeners : touch.Own.Kin.TriggerListeners;
        foreach (var listener in listeners)
        {
            // Caught for each listener, so that one that throws is logged while the others, and
            // the rest of the news, still get their calls.
            try
            {
                switch (touch.Kind)
                {
                    case Kind.TriggerEnter:
                        ((ITriggerListener)listener).OnTriggerEnter(other);
                        break;
                    case Kind.TriggerStay:
                        ((ITriggerListener)listener).OnTriggerStay(other);
                        break;
                    case Kind.TriggerExit:
                        ((ITriggerListener)listener).OnTriggerExit(other);
                        break;
                    case Kind.ContactEnter:
                        ((IContactListener)listener).OnContactEnter(touch.Contact);
                        break;
                    case Kind.ContactExit:
                        ((IContactListener)listener).OnContactExit(other);
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Failure(listener, exception);
            }
        }
    }

    /// <summary>
    /// Own is the side to be told. Only ContactEnter fills in the point and the normal.
    /// </summary>
    private readonly record struct Touch(Kind Kind, Collider Own, Contact Contact);
}
