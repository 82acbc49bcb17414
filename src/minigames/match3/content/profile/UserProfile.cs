using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>
/// The match-3 player: the inventory and the statistics of each level, kept as XML with a checksum. A text whose
/// checksum does not fit is taken as no profile at all.
/// </summary>
public sealed class UserProfile
{
    public const string Key = "currentUser";
    public const string CheckSumKey = "currentUser@";

    /// <summary>The first inventory: three of each in-level booster, one of the others, one spin.</summary>
    public static readonly IReadOnlyDictionary<string, int> firstStartInventory = new Dictionary<string, int>
    {
        ["glove"] = 3,
        ["firework"] = 3,
        ["tornado"] = 3,
        ["extramoves"] = 1,
        ["paint"] = 1,
        ["pearl"] = 1,
        ["surprise"] = 1,
        ["bomb"] = 1,
        ["rocket"] = 1,
        ["colorbomb"] = 1,
        ["spin"] = 1,
    };

    public readonly Dictionary<string, int> inventory = [];
    public readonly Dictionary<int, LevelStatistic> statistics = [];
    public int sessionCount;
    public readonly DailySpinTask dailySpin;
    public readonly RewardedSpinTask rewardedSpin;

    private static UserProfile? loaded;

    public UserProfile()
    {
        dailySpin = new DailySpinTask(this);
        rewardedSpin = new RewardedSpinTask(this);
    }

    public static UserProfile current => loaded ??= Read();

    public static void Forget() => loaded = null;

    public LevelStatistic this[int level]
    {
        get
        {
            if (!statistics.TryGetValue(level, out var record))
            {
                record = new LevelStatistic();
                statistics[level] = record;
            }

            return record;
        }
    }

    public int this[ItemID item]
    {
        get => inventory.GetValueOrDefault(item.ToString());
        set => inventory[item.ToString()] = value;
    }

    /// <summary>One past the highest level with a best score; 1 before any.</summary>
    public int level => 1 + statistics.Where(pair => pair.Value.bestScore > 0).Select(pair => pair.Key).DefaultIfEmpty(0).Max();

    /// <summary>The best score of a level, 0 when it was never won.</summary>
    public int GetScore(int number) => statistics.TryGetValue(number, out var record) ? record.bestScore : 0;

    public void RecordResult(SessionInfo session, LevelResult result)
    {
        sessionCount++;
        var record = this[session.level];
        record.totalCount++;
        record.bestScore = Math.Max(record.bestScore, session.score);
        switch (result)
        {
            case LevelResult.Successed:
                record.successedCount++;
                break;
            case LevelResult.Failed:
                record.failedCount++;
                break;
            default:
                record.escapedCount++;
                break;
        }

        Write();
    }

    public string ToXml()
    {
        var root = new XElement("user", new XAttribute("sessions", Text(sessionCount)));
        root.Add(new XElement("inventory", inventory.Select(item =>
            new XElement("item", new XAttribute("id", item.Key), new XAttribute("count", Text(item.Value))))));
        root.Add(new XElement("levels", statistics.Select(pair => new XElement(
            "level",
            new XAttribute("number", Text(pair.Key)),
            new XAttribute("best", Text(pair.Value.bestScore)),
            new XAttribute("total", Text(pair.Value.totalCount)),
            new XAttribute("successed", Text(pair.Value.successedCount)),
            new XAttribute("failed", Text(pair.Value.failedCount)),
            new XAttribute("escaped", Text(pair.Value.escapedCount))))));
        root.Add(Task("dailySpin", dailySpin), Task("rewardedSpin", rewardedSpin));
        return root.ToString();
    }

    public void Write()
    {
        var text = ToXml();
        Store.SetString(Key, text);
        Store.SetString(CheckSumKey, Utils.CheckSumText(text));
    }

    /// <summary>Reads a profile strictly: a fault names the line of the stored text it is on.</summary>
    public static UserProfile FromXml(string text)
    {
        var root = DataElement.Parse(text, Key);
        var profile = new UserProfile { sessionCount = root.Get("sessions", 0) };
        foreach (var item in root.Optional("inventory")?.Elements("item") ?? [])
        {
            profile.inventory[item.Get("id")] = item.Get("count", 0);
        }

        foreach (var level in root.Optional("levels")?.Elements("level") ?? [])
        {
            profile.statistics[level.Get("number", 0)] = new LevelStatistic
            {
                bestScore = level.Get("best", 0),
                totalCount = level.Get("total", 0),
                successedCount = level.Get("successed", 0),
                failedCount = level.Get("failed", 0),
                escapedCount = level.Get("escaped", 0),
            };
        }

        if (root.Optional("dailySpin") is { } daily)
        {
            profile.dailySpin.Deserialize(daily);
        }

        if (root.Optional("rewardedSpin") is { } rewarded)
        {
            profile.rewardedSpin.Deserialize(rewarded);
        }

        return profile;
    }

    /// <summary>Puts the spin tasks on the network clock; they start once it knows the time.</summary>
    public void ScheduleTasks()
    {
        TrueTime.Schedule(dailySpin);
        TrueTime.Schedule(rewardedSpin);
    }

    private static XElement Task(string name, ScheduledTask task)
    {
        var element = new XElement(name);
        task.Serialize(element);
        return element;
    }

    private static UserProfile Read()
    {
        var text = Store.GetString(Key);
        if (text.Length > 0 && Store.GetString(CheckSumKey) == Utils.CheckSumText(text))
        {
            try
            {
                return FromXml(text);
            }
            catch (InvalidDataException exception)
            {
                Log.Error($"The match-3 profile cannot be read: {exception.Message}");
            }
        }

        var fresh = new UserProfile();
        foreach (var (id, count) in firstStartInventory)
        {
            fresh.inventory[id] = count;
        }

        return fresh;
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
