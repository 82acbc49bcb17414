/*
 * Each value also serves as an index into the ball's sky colours, so members must keep the order
 * of that table.
 */
namespace SlimeToy.Roads;

public enum SR_RoadGenerator_Colors
{
    Color_01,
    Color_02,
    Color_03,
    Color_04,
    Color_05,
}
