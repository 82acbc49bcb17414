namespace SlimeToy.Core;

/// <summary>Of a persistent service the first copy stays for the run, and later ones remove themselves.</summary>
public static class FirstCopy
{
    /// <summary>Says whether the newcomer is to become the instance; if not, its object is destroyed.</summary>
    public static bool Admit(Component newcomer, Component? instance, bool keepAcrossScenes)
    {
        if (!keepAcrossScenes)
        {
            return true;
        }

        if (instance != null)
        {
            newcomer.Enabled = false;
            newcomer.Owner.Destroy();
            return false;
        }

        newcomer.Owner.Persist();
        return true;
    }
}
