namespace SlimeToy.Core;

/// <summary>Keeps what a wallet holds between nothing and the most that it can count.</summary>
internal static class Balance
{
    public static int Read(string key) => Math.Max(0, Store.GetInt(key));

    public static int Add(int balance, int change) => int.CreateSaturating((long)balance + change);
}
