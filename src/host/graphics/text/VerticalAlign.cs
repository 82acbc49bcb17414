/*
 * Says whether something sits at the top, middle or bottom.
 */
namespace SlimeToy.Host;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
