/*
 * Tells left flippers from right, which mirror each other's angles and motor direction.
 */
namespace SlimeToy.Pinball;

public enum SideFlipper
{
    Left,
    Right,
}
