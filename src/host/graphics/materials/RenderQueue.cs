namespace SlimeToy.Host;

/// <summary>The usual values of <see cref="Material.Queue"/>.</summary>
public static class RenderQueue
{
    public const int Opaque = 2000;
    public const int Cutout = 2450;

    /// <summary>
    /// Up to here things are grouped by material. Beyond, they go by sorting order and from far to near.
    /// </summary>
    public const int LastSolid = 2500;

    public const int Transparent = 3000;

    public static int Of(BlendMode blend) => blend switch
    {
        BlendMode.Opaque => Opaque,
        BlendMode.Cutout => Cutout,
        _ => Transparent,
    };
}
