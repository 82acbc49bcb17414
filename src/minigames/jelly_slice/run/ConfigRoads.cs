namespace SlimeToy.JellySlice;

/// <summary>One road of an assembled level: the configurations drawn for it, in order.</summary>
public sealed class ConfigRoads
{
    public JS_SlimeConfig[] randomConfigs = [];
    public int platformsNum;
}
