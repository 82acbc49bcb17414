/*
 * Builds the prize lists with their relative weights, as new Reward objects on each call, so a
 * caller may change its list without touching another's.
 */
namespace SlimeToy.Match3;

/// <summary>The wheel's twelve prizes: boosters and spins only, the big ones rare.</summary>
internal static class WheelPrizes
{
    /// <summary>The piggy bank's six prizes.</summary>
    public static List<PigInAPokeRewarder.Reward> Pig() =>
    [
        new(ItemID.glove, 2, 10),
        new(ItemID.firework, 1, 10),
        new(ItemID.tornado, 1, 10),
        new(ItemID.extramoves, 1, 8),
        new(ItemID.surprise, 1, 6),
        new(ItemID.spin, 1, 4),
    ];

    /// <summary>
    /// The order is the order of the sectors, and the length must stay equal to
    /// SpinWheelAssistant.itemCount, which sets each sector's angle. The weights add up to 76, so
    /// the five fireworks come up once in 76 draws on average.
    /// </summary>
    public static List<SpinWheelAssistant.Reward> Table() =>
    [
        new(ItemID.glove, 1, 10),
        new(ItemID.extramoves, 1, 8),
        new(ItemID.firework, 1, 10),
        new(ItemID.spin, 1, 6),
        new(ItemID.tornado, 1, 10),
        new(ItemID.glove, 3, 2, SpinWheelAssistant.Reward.Type.Rare),
        new(ItemID.surprise, 1, 8),
        new(ItemID.firework, 2, 5),
        new(ItemID.paint, 1, 8),
        new(ItemID.tornado, 2, 5),
        new(ItemID.extramoves, 2, 3, SpinWheelAssistant.Reward.Type.Rare),
        new(ItemID.firework, 5, 1, SpinWheelAssistant.Reward.Type.Unique),
    ];
}
