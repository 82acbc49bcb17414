namespace SlimeToy.Roads;

public enum SR_Ring_Type
{
    /// <summary>Pays when it has the ball's colour, and ends the run when it has another.</summary>
    Ball,

    /// <summary>Gives the ball its colour.</summary>
    Selector,

    Coin,
}
