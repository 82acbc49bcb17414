/*
 * Gives each kind of ad its own bit, so that a mask of both, 1 | 2 = 3, passes HasFlag for either.
 */
namespace SlimeToy.Match3;

[Flags]
public enum AdType
{
    Regular = 1,
    Rewarded = 2,
}
