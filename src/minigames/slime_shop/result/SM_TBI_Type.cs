/*
 * Selects the reward branch that SM_TBI.OnVideoShown runs after a video.
 */
namespace SlimeMaker_Ksv;

public enum SM_TBI_Type
{
    GetMoney = 0,
    UpgradeRoom = 1,
    X2Money = 2,
    UnlockItem = 3,
}
