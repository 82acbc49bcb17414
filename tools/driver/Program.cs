namespace SlimeToy.Driver;

internal static class Program
{
    private static int Main() => 0;
}
