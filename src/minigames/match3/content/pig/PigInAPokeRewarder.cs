using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>The piggy bank's surprise: a prize drawn by weight, added to the stock and shown on its page.</summary>
public sealed class PigInAPokeRewarder : Component
{
    public sealed class Reward(ItemID item, int count, float weight)
    {
        public ItemID item = item;
        public int count = count;
        public float weight = weight;
    }

    public List<Reward> rewards = [];
    /// <summary>What the page shows of the last prize: its picture, and its name with the count.</summary>
    public Art? icon;
    public string description = "";

    public static PigInAPokeRewarder? main { get => field.OrNull(); private set; }

    public static IEnumerable<string> RequriedLocalizationKeys() => Enum.GetNames<ItemID>().Select(name => "id/" + name);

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

    /// <summary>Grants a prize and shows it; the profile is saved at once, whatever page comes next.</summary>
    public void GetReward()
    {
        if (Draw(rewards, Dice.Range(0, rewards.Sum(reward => reward.weight))) is not { } won)
        {
            return;
        }

        UserProfile.current[won.item] += won.count;
        UserProfile.current.Write();
        ItemCounter.RefreshAll();
        description = string.Format(CultureInfo.InvariantCulture, "{0} (x{1})", new Phrase("id/" + won.item).Text, won.count);
        icon = SpinWheelArt.Icon(won.item);
        AudioAssistant.Shot("RewardedAd");
        UIAssistant.main?.ShowPage("PigInAPoke");
    }

    protected override void OnCreate() => main = this;
}
