namespace SlimeToy.Host;

/// <summary>
/// The listeners of a signal, in the order in which they were added. A listener tied to an owner is skipped, and
/// dropped, once that owner is ending, even when the owner is killed by an earlier listener of the same call.
/// </summary>
internal sealed class Listeners<TListener>
    where TListener : Delegate
{
    private readonly List<(TListener? Listener, Element? Owner)> entries = [];
    private int calling;
    private bool holed;
    private int pruneAt = 8;

    public int Count
    {
        get
        {
            var count = 0;
            foreach (var (listener, owner) in entries)
            {
                count += listener is not null && owner?.IsEnding != true ? 1 : 0;
            }

            return count;
        }
    }

    public void Add(TListener listener, Element? owner)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (entries.Count >= pruneAt && calling == 0)
        {
            Prune();
            pruneAt = Math.Max(8, entries.Count * 2);
        }

        entries.Add((listener, owner));
    }

    /// <summary>Removes the latest entry of that listener; a call under way does not reach it.</summary>
    public bool Remove(TListener listener)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (Equals(entries[i].Listener, listener))
            {
                Drop(i);
                return true;
            }
        }

        return false;
    }

    public void Clear()
    {
        if (calling == 0)
        {
            entries.Clear();
            return;
        }

        for (var i = 0; i < entries.Count; i++)
        {
            Drop(i);
        }
    }

    /// <summary>Calls each listener that was there when the call began and is still wanted when its turn comes.</summary>
    public void Call<TArgument>(TArgument argument, Action<TListener, TArgument> invoke)
    {
        calling++;
        try
        {
            var count = entries.Count;
            for (var i = 0; i < count && i < entries.Count; i++)
            {
                var (listener, owner) = entries[i];
                if (listener is null)
                {
                    continue;
                }

                if (owner?.IsEnding == true)
                {
                    Drop(i);
                    continue;
                }

                invoke(listener, argument);
            }
        }
        finally
        {
            if (--calling == 0 && holed)
            {
                Prune();
            }
        }
    }

    private void Drop(int index)
    {
        if (calling > 0)
        {
            entries[index] = (null, null);
            holed = true;
        }
        else
        {
            entries.RemoveAt(index);
        }
    }

    private void Prune()
    {
        entries.RemoveAll(static entry => entry.Listener is null || entry.Owner?.IsEnding == true);
        holed = false;
    }
}
