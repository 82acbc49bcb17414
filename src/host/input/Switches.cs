namespace SlimeToy.Host;

/// <summary>Up to 64 buttons or keys, as they are in this frame and as they were in the last.</summary>
internal sealed class Switches
{
    private ulong now;
    private ulong before;

    public bool IsHeld(int index) => (now >> index & 1) != 0;

    public bool HasChanged(int index) => ((now ^ before) >> index & 1) != 0;

    public void BeginFrame() => before = now;

    /// <summary>Refuses a second change within a frame, which would hide the first.</summary>
    public bool TrySet(int index, bool held)
    {
        if (IsHeld(index) == held)
        {
            return true;
        }

        if (HasChanged(index))
        {
            return false;
        }

        now ^= 1UL << index;
        return true;
    }

    public void ReleaseAll() => now = 0;
}
