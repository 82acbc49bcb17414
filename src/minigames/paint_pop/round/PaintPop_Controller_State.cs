/*
 * Names the stages of a round; held fire shoots only in S1_Game.
 */
namespace SlimeToy.PaintPop;

public enum PaintPop_Controller_State
{
    S0_BeforeStart,
    S1_Game,
    S2_GoToNextDisk,
    S3_GameOver,
}
