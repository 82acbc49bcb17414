namespace SlimeToy.Host;

/// <summary>How the stand-in videos end when nobody touches them.</summary>
public enum VideoOutcome
{
    Watch,
    Close,
    Fail,
    Unavailable,
}
