/*
 * Names the steps of one order, which SM_MainController.Enter acts on; None has no work there.
 */
namespace SlimeMaker_Ksv;

public enum SM_MainController_State
{
    None = 0,
    GetOrder = 1,
    FillingForm = 2,
    Painting = 3,
    AddItems = 4,
    GameOver = 5,
    CheckUnlock = 6,
    GiveOrder = 7,
}
