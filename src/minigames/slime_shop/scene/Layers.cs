namespace SlimeMaker_Ksv;

/// <summary>What the rays of the shop meet: the slime's parts and the counter's top.</summary>
internal static class Layers
{
    public const int Form = 24;
    public const int Table = 25;

    public const int Pouring = (1 << Form) | (1 << Table);

    public const float TableTop = 4;
}
