namespace SlimeToy.Host;

/// <summary>Where a mesh lies from a cutting plane.</summary>
public enum SliceSide
{
    /// <summary>Wholly behind the plane, against its normal.</summary>
    Behind,

    /// <summary>Wholly in front of the plane, along its normal.</summary>
    InFront,

    Cut,
}
