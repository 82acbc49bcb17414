/*
 * Names a slope's side; None is zero, so an unset field reads None.
 */
namespace SlimeToy.Pinball;

public enum SloperType
{
    None,
    Left,
    Right,
}
