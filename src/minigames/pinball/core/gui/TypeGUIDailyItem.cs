/*
 * Names four states; None, being first, is the default value 0.
 */
namespace SlimeToy.Pinball;

public enum TypeGUIDailyItem
{
    None,
    Take,
    Available,
    Unavailable,
}
