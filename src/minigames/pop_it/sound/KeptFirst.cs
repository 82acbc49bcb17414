namespace SlimeToy.PopIt;

/// <summary>How the sound manager and the utilities keep their first instance across scene loads.</summary>
internal static class KeptFirst
{
    /// <summary>
    /// With persistence on, marks the object persistent, or destroys it when an instance is already there. Returns
    /// whether the component is to register itself.
    /// </summary>
    public static bool Register(Component component, bool persists, Component? existing)
    {
        if (!persists)
        {
            return true;
        }

        if (existing is not null)
        {
            component.Owner.Destroy();
            return false;
        }

        component.Owner.Root.Persist();
        return true;
    }
}
