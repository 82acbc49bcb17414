/*
 * Names the phases of a spin: at rest, turning, result unclaimed.
 */
namespace SlimeToy.Pet;

public enum BSM_SlotsState
{
    Idle,
    Spin,
    WaitForClaim,
}
