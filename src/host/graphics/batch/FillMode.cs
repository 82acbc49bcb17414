namespace SlimeToy.Host;

/// <summary>The way a partly filled picture grows. The round fills start at twelve o'clock.</summary>
public enum FillMode
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}
