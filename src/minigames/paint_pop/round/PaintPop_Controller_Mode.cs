/*
 * Separates ordinary fire from the rainbow attack, which fires without a press.
 */
namespace SlimeToy.PaintPop;

public enum PaintPop_Controller_Mode
{
    Basic,
    Rainbow,
}
