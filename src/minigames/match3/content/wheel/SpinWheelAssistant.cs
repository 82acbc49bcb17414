namespace SlimeToy.Match3;

/// <summary>The wheel's prizes, in wheel order, and the draw by weight.</summary>
public sealed class SpinWheelAssistant : Component
{
    public const int itemCount = 12;

    public sealed class Reward(ItemID item, int count, float weight, Reward.Type type = Reward.Type.Regular)
    {
        public enum Type
        {
            Regular = 0,
            Rare = 1,
            Unique = 2,
        }

        public int index;
        public ItemID item = item;
        public int count = count;
        public Type type = type;
        public float weight = weight;
    }

    public List<Reward> rewards = [];

    public static SpinWheelAssistant? main { get => field.OrNull(); private set; }

    /// <summary>Draws a prize, adds it to the inventory and saves the profile; none with an empty table.</summary>
    public Reward? EmitReward()
    {
        if (Draw(rewards, Dice.Range(0, rewards.Sum(reward => reward.weight))) is not { } won)
        {
            return null;
        }

        UserProfile.current[won.item] += won.count;
        UserProfile.current.Write();
        return won;
    }

    /// <summary>The first prize after whose weight the draw is used up; with all weights 0, the first.</summary>
    public static Reward? Draw(IReadOnlyList<Reward> table, float r)
    {
        foreach (var reward in table)
        {
            r -= reward.weight;
            if (r <= 0)
            {
                return reward;
            }
        }

        return table.Count > 0 ? table[^1] : null;
    }

    public static IEnumerable<string> RequriedLocalizationKeys() =>
        Enum.GetNames<ItemID>().Select(name => "id/" + name).Concat(["notifications/daily-title", "notifications/daily-message"]);

    protected override void OnCreate() => main = this;
}
