/*
 * Tells Element.Dispatch which virtual method to run; Element.Call logs what it throws.
 */
namespace SlimeToy.Host;

internal enum Callback
{
    Create,
    Enable,
    Start,
    PhysicsStep,
    Frame,
    LateFrame,
    Pause,
    Resume,
    Quit,
    Disable,
    Destroy,
    Copied,
}
