namespace SlimeToy.Match3;

/// <summary>
/// The engine's ad dispatcher. No integration is part of the game, so nothing is ever ready and nothing is shown;
/// the videos a player sees are the hub's.
/// </summary>
public static class Advertising
{
    public static readonly List<IAdIntegration> integrations = [];

    public static int CountOfReadyAds(AdType type) =>
        integrations.Count(integration => integration.active && integration.typeMask.HasFlag(type) && integration.IsReady(type));

    /// <summary>Shows a rewarded ad when given a reward, a regular one otherwise, from a random ready integration.</summary>
    public static void ShowAds(Action? reward, bool force)
    {
        var type = reward is null ? AdType.Regular : AdType.Rewarded;
        var ready = integrations
            .Where(integration => integration.active && integration.typeMask.HasFlag(type) && integration.IsReady(type))
            .ToArray();
        if (ready.Length > 0)
        {
            Dice.Pick(ready).Show(type, reward ?? (() => { }));
        }
    }
}
