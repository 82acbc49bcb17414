/*
 * Numbers the halves of spare width that `TextLayout.PenOf` puts left of a line.
 */
namespace SlimeToy.Host;

public enum TextAlign
{
    /// <summary>
    /// The order matters: 0, 1 and 2 give none, half and all.
    /// </summary>
    Left,
    Center,
    Right,
}
