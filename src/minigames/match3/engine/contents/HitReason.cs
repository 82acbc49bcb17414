/*
 * Names the cause of a hit, which HitContext carries; HitContext.None uses Unknown.
 */
namespace SlimeToy.Match3;

public enum HitReason
{
    Unknown = 0,
    Matching = 1,
    BombExplosion = 2,
    Reaction = 3,
}
