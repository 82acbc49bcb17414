/*
 * Lists the values that CurrentGameScreen.screen can hold; InitScreen comes first, so the field
 * holds it until something else is assigned.
 */
namespace SlimeToy.Core;

/// <summary>What the player can be looking at.</summary>
public enum GameScreens
{
    InitScreen,
    DefaultGame,
    MainSelect,
    MakeFromSelect,
    MakeFromMinigame,
    MakePreviewSlime,
    MakeGift,
    MakeMinigameSelect,
    PaintGame,
    PhotoGame,
    HGGame,
    HelixGame,
    MazeGame,
    SlimeRoadGame,
    JellySliceGame,
    PaintPopGame,
    SRGame,
    PinballGame,
    SlimeHitGame,
    YekoGame,
    PopIt,
}
