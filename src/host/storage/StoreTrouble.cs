namespace SlimeToy.Host;

public enum StoreTrouble
{
    None,

    /// <summary>The saved file was damaged, so it was set aside and progress starts afresh.</summary>
    Damaged,

    /// <summary>Writes are failing, as on a full disk. They are kept in memory and tried again.</summary>
    CannotSave,
}
