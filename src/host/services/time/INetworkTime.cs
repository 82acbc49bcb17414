namespace SlimeToy.Host;

/// <summary>A clock that the player cannot set.</summary>
public interface INetworkTime
{
    /// <summary>Answers on a later frame with the time in UTC, or with null if it cannot be had.</summary>
    void Request(Action<DateTime?> done);

    /// <summary>Says whether the time host answers. It holds the frame for a moment at most.</summary>
    bool IsReachable();
}
