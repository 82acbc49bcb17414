/*
 * Names the stages of pouring: Start passes to Spawning within one call, and None and End leave
 * the tool idle.
 */
namespace SlimeMaker_Ksv;

public enum SM_WateringController_State
{
    None = 0,
    Start = 1,
    Spawning = 2,
    End = 3,
}
