namespace SlimeToy.Pinball;

/// <summary>What the player's input drives: nothing, the launch stick, or the flippers.</summary>
public enum TypeStateInput
{
    None,
    StartBall,
    PlayGame,
    MakeOneTouch,
}
