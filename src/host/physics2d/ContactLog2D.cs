/*
 * Counts, for each pair of colliders, how many of their convex pieces touch, and turns the changes
 * in that count into calls on listeners. Begin and End, which the solver calls, only update the
 * count and note the pair in a list. Report, run after the step, settles the noted pairs and tells
 * both sides, then repeats the touch for pairs that were told earlier and have not changed. An
 * entry lives from its first Begin until a Report that finds no pieces left.
 */
using System.Runtime.InteropServices;
using nkast.Aether.Physics2D.Dynamics.Contacts;

namespace SlimeToy.Host;

/// <summary>
/// Turns the solver's contacts between convex pieces into events between colliders, told after the step. A pair
/// that parts and meets again within a step, as when a shape is rebuilt, is not told twice.
/// </summary>
internal sealed class ContactLog2D
{
    private readonly Dictionary<(Collider2D, Collider2D), Pair> pairs = [];
    private readonly List<(Collider2D First, Collider2D Second)> changed = [];
    private readonly List<Contact2D> staying = [];

    public bool Begin(Contact contact)
    {
        var key = KeyOf(contact);
        ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(pairs, key, out var known);
        // A box lying across two pieces of one outline begins twice, so Pieces reaches 2 and only
        // the second End brings it back to 0.
        pair.Pieces++;
        // A pair that fell to 0 earlier in the step is still known here, so it keeps its first
        // touch and is not listed again.
        if (!known)
        {
            pair.FirstTouch = Describe(contact);
            changed.Add(key);
        }

        // True keeps the contact enabled in the solver.
        return true;
    }

    public void End(Contact contact)
    {
        var key = KeyOf(contact);
        // The lookup must come first, as the reference to a missing entry is null and cannot be
        // counted down.
        if (pairs.ContainsKey(key) && --CollectionsMarshal.GetValueRefOrNullRef(pairs, key).Pieces == 0)
        {
            changed.Add(key);
        }
    }

    public void Report()
    {
        // Pairs that were told before this step and still touch; what a listener changes is told after the next.
        staying.Clear();
        // Collected before any listener runs, because a listener's changes may alter the pairs
        // while they are being walked.
        foreach (var (key, pair) in pairs)
        {
            if (pair is { WasTold: true, Pieces: > 0 } && !changed.Contains(key))
            {
                staying.Add(pair.FirstTouch);
            }
        }

        // Listeners may cause new entries at the end of the list; fixing the count leaves those
        // for the next report.
        var count = changed.Count;
        for (var i = 0; i < count; i++)
        {
            Report(changed[i]);
        }

        changed.RemoveRange(0, count);
        foreach (var touch in staying)
        {
            TellBoth(touch, met: true, stays: true);
        }
    }

    /// <summary>
    /// The solver may hand over a pair either way round; putting the lower BuildOrder first gives
    /// both the same entry.
    /// </summary>
    private static (Collider2D, Collider2D) KeyOf(Contact contact)
    {
        var (a, b) = ((Collider2D)contact.FixtureA.Tag, (Collider2D)contact.FixtureB.Tag);
        return a.BuildOrder < b.BuildOrder ? (a, b) : (b, a);
    }

    /// <summary>
    /// The solver's normal runs from A to B, so it is negated to point away from Other. Speed
    /// compares the bodies' linear velocities and leaves spin out.
    /// </summary>
    private static Contact2D Describe(Contact contact)
    {
        var (a, b) = (contact.FixtureA, contact.FixtureB);
        contact.GetWorldManifold(out var normal, out var points);
        var speed = (a.Body.LinearVelocity - b.Body.LinearVelocity).Length();
        return new Contact2D((Collider2D)a.Tag, (Collider2D)b.Tag, points[0].FromSolver(), -normal.FromSolver(), speed);
    }

    private static void TellBoth(Contact2D touch, bool met, bool stays = false)
    {
        Tell(touch, met, stays);
        Tell(touch with { Own = touch.Other, Other = touch.Own, Normal = -touch.Normal }, met, stays);
    }

    private static void Tell(Contact2D touch, bool met, bool stays)
    {
        // Other need only not be destroyed, so the parting from a collider that is merely no
        // longer live is still told.
        if (!touch.Own.IsLive || touch.Other.IsDestroyed)
        {
            return;
        }

        Tell(touch.Own.Owner, touch, met, stays);
        // The body's object hears it too, but not twice when it also holds the collider.
        if (touch.Own.Body is { } body && body.Owner != touch.Own.Owner)
        {
            Tell(body.Owner, touch, met, stays);
        }
    }

    private static void Tell(SceneObject node, Contact2D touch, bool met, bool stays)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            // Caught for each component, so that one failing listener does not keep the others
            // from hearing.
            try
            {
                if (node.Components[i] is not IContactListener2D listener || node.Components[i] is Component { IsLive: false })
                {
                    continue;
                }

                if (stays)
                {
                    listener.OnContactStay(touch);
                }
                else
                {
                    Tell(listener, touch, met);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    private static void Tell(IContactListener2D listener, Contact2D touch, bool met)
    {
        // The parting of two solid colliders matches no case and is told to nobody.
        switch (met, trigger: touch.Own.IsTrigger || touch.Other.IsTrigger)
        {
            case (met: true, trigger: false):
                listener.OnContact(touch);
                break;
            case (met: true, trigger: true):
                listener.OnEntered(touch.Other);
                break;
            case (met: false, trigger: true):
                listener.OnLeft(touch.Other);
                break;
        }
    }

    private void Report((Collider2D, Collider2D) key)
    {
        // A pair that began and ended within one step is listed twice: the first pass tells both
        // events and removes it, the second finds nothing here.
        if (!pairs.TryGetValue(key, out var pair))
        {
            return;
        }

        // The entry is settled before any listener is called; the calls below use the copy read
        // above.
        if (pair.Pieces == 0)
        {
            pairs.Remove(key);
        }
        else
        {
            pairs[key] = pair with { WasTold = true };
        }

        if (!pair.WasTold)
        {
            TellBoth(pair.FirstTouch, met: true);
        }

        if (pair.Pieces == 0)
        {
            TellBoth(pair.FirstTouch, met: false);
        }
    }

    private record struct Pair(int Pieces, bool WasTold, Contact2D FirstTouch);
}
