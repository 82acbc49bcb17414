/*
 * Selects the test that ends a wait; Frame must stay zero, as Wait.Frame is default.
 */
namespace SlimeToy.Host;

internal enum WaitKind
{
    Frame,
    EndOfFrame,
    Seconds,
    RealSeconds,
    Routine,
    Load,
    Steps,
    Condition,
}
