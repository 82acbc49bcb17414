namespace SlimeToy.Core;

/// <summary>Which time <see cref="RateDialog"/> counts.</summary>
public enum TimeCountType
{
    /// <summary>The time played.</summary>
    InGame,

    /// <summary>None: it never asks by itself.</summary>
    Offline,

    /// <summary>The wall-clock time since the first start or the last request.</summary>
    Both,
}
