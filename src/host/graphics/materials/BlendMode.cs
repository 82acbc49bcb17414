namespace SlimeToy.Host;

/// <summary>How what is drawn joins what is already there.</summary>
public enum BlendMode
{
    Opaque = 0,

    /// <summary>Opaque, with holes where alpha is below "_Cutoff".</summary>
    Cutout = 1,

    /// <summary>Alpha blending: highlights fade with the rest.</summary>
    Fade = 2,

    /// <summary>Premultiplied blending: highlights stay, as on glass.</summary>
    Transparent = 3,

    /// <summary>Adds light.</summary>
    Additive = 4,
}
