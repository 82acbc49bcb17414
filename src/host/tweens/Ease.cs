namespace SlimeToy.Host;

/// <summary>How a motion spends its time.</summary>
public enum Ease
{
    Linear,
    In,
    Out,
    InOut,
    InCubic,
    OutCubic,

    /// <summary>Draws back a little before it sets off.</summary>
    InBack,

    /// <summary>Overshoots a little and settles.</summary>
    OutBack,
    OutElastic,
    OutBounce,

    /// <summary>Goes to the end and comes back to the start.</summary>
    ThereAndBack,
    InOutQuad,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InCirc,
    OutCirc,
    InOutCirc,
    InOutBack,

    InQuad = In,
    OutQuad = Out,
}
