/*
 * Names how a level ended, which picks the statistics counter to raise.
 */
namespace SlimeToy.Match3;

public enum LevelResult
{
    Successed,
    Failed,
    Escaped,
}
