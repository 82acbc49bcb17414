/*
 * Steps of the decorating stage; Start passes to Update within one call.
 */
namespace SlimeMaker_Ksv;

public enum SM_AddItemsController_State
{
    None = 0,
    Start = 1,
    Update = 2,
    End = 3,
}
