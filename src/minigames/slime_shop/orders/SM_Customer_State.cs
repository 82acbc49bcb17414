/*
 * Marks a customer's progress; only Stay lets the queue advance them.
 */
namespace SlimeMaker_Ksv;

public enum SM_Customer_State
{
    Stay = 0,
    MoveToNextPlace = 1,
    MoveOut = 2,
    Destory = 3,
}
