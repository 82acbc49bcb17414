namespace SlimeToy.Core;

/// <summary>The places of the bar's tabs in <see cref="BroSelect.tabs"/>.</summary>
public static class HubTab
{
    public const int Slimes = 0;
    public const int Paint = 2;
    public const int Mine = 3;
    public const int Photo = 4;
    public const int Games = 8;
    public const int Crystal = 9;
    public const int Fluid = 13;
    public const int Count = 14;
}
