namespace SlimeToy.SlimeHit;

public enum SlimeHit_AttemptUI_State
{
    /// <summary>The level has no such throw.</summary>
    NotActive,

    /// <summary>The throw has been made.</summary>
    Disable,

    /// <summary>The throw is still to come.</summary>
    Enable,
}
