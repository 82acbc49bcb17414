namespace SlimeToy.Host;

public enum StencilMode
{
    Off,

    /// <summary>Marks the pixels that are drawn.</summary>
    Write,

    /// <summary>Draws only on marked pixels.</summary>
    Inside,

    /// <summary>Draws only on pixels without the mark.</summary>
    Outside,
}
