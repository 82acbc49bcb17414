/*
 * Turns the pairs of colliders that a step finds touching into calls to their listeners. Touch
 * gathers the pairs while the step runs; Report, called once at its end, compares them with those
 * of the step before and tells both sides what began or ended. It then swaps the two lists, so
 * this step's pairs become the next one's past.
 */
namespace SlimeToy.Host;

/// <summary>Compares what touches in this step with the last, and tells the listeners what has changed.</summary>
internal sealed class ContactLog3D
{
    private List<Contact3D> current = [];
    private List<Contact3D> previous = [];

    public void Touch(Contact3D contact)
    {
        // A pair can be found repeatedly in a step, from either side; the first point and normal
        // are kept.
        if (!Holds(current, contact))
        {
            current.Add(contact);
        }
    }

    public void Report()
    {
        foreach (var contact in current)
        {
            // An earlier listener may have taken one of the two out of play.
            if (!Holds(previous, contact) && IsLive(contact))
            {
                TellBoth(contact, IsSolid(contact)
                    ? static (listener, seen) => listener.OnContact(seen)
                    : static (listener, seen) => listener.OnEntered(seen.Other));
            }
        }

        foreach (var contact in previous)
        {
            // Only pairs with a trigger are told of parting; solid ones end silently.
            if (!IsSolid(contact) && !Holds(current, contact) && IsLive(contact))
            {
                TellBoth(contact, static (listener, seen) => listener.OnLeft(seen.Other));
            }
        }

        (previous, current) = (current, previous);
        current.Clear();
    }

    private static bool IsLive(Contact3D contact) => contact.Own.IsLive && contact.Other.IsLive;

    private static bool IsSolid(Contact3D contact) => !contact.Own.IsTrigger && !contact.Other.IsTrigger;

    private static bool Holds(List<Contact3D> contacts, Contact3D pair)
    {
        foreach (var (own, other, _, _) in contacts)
        {
            if ((own == pair.Own && other == pair.Other) || (own == pair.Other && other == pair.Own))
            {
                return true;
            }
        }

        return false;
    }

    private static void TellBoth(Contact3D contact, Action<IContactListener3D, Contact3D> tell)
    {
        TellOwnSide(contact, tell);
        // Reversed, so that each side sees itself as Own, with the normal pointing towards it.
        TellOwnSide(contact.Reversed, tell);
    }

    private static void TellOwnSide(Contact3D contact, Action<IContactListener3D, Contact3D> tell)
    {
        Tell(contact.Own.Owner, contact, tell);
        // A body on a parent hears too; one on the same object has just been told.
        if (contact.Own.Body is { } body && body.Owner != contact.Own.Owner)
        {
            Tell(body.Owner, contact, tell);
        }
    }

    private static void Tell(SceneObject holder, Contact3D contact, Action<IContactListener3D, Contact3D> tell)
    {
        for (var i = 0; i < holder.Components.Count; i++)
        {
            // Caught for each listener, so that one that fails does not keep the rest from
            // hearing.
            try
            {
                if (holder.Components[i] is IContactListener3D listener and Component { IsLive: true })
                {
                    tell(listener, contact);
                }
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }
}
