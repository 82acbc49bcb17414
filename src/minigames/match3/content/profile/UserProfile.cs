using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>
/// The match-3 player: ids, the inventory by item kind and the statistics of each level, kept as XML with a checksum.
/// A text whose checksum does not fit is taken as no profile at all.
/// </summary>
public sealed class UserProfile
{
    public const string Key = "currentUser";
    public const string CheckSumKey = "currentUser@";

    /// <summary>What a kind holds the first time it is read: three of each in-level booster, one of the others.</summary>
    public static readonly IReadOnlyDictionary<ItemID, int> firstStartInventory = new Dictionary<ItemID, int>
    {
        [ItemID.coin] = 1,
        [ItemID.life] = 1,
        [ItemID.lifeslot] = 1,
        [ItemID.extramoves] = 1,
        [ItemID.paint] = 1,
        [ItemID.surprise] = 1,
        [ItemID.pearl] = 1,
        [ItemID.spin] = 1,
        [ItemID.glove] = 3,
        [ItemID.firework] = 3,
        [ItemID.tornado] = 3,
    };

    public readonly Dictionary<ItemID, int> inventory = [];
    public readonly Dictionary<int, LevelStatistic> statistics = [];
    public int sessionCount;
    public readonly DailySpinTask dailySpin;
    public readonly RewardedSpinTask rewardedSpin;

    public string userID = "";

    /// <summary>This install's own id, unless the stored profile carries another.</summary>
    public string hardwareID = Application.InstallId;

    public string name = "";

    /// <summary>The network time of the last online save; none until one happens.</summary>
    public DateTime? lastSave;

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

    /// <summary>The stock of a kind; a kind never stored before takes its first stock now.</summary>
    public int this[ItemID item]
    {
        get
        {
            if (!inventory.TryGetValue(item, out var count))
            {
                count = firstStartInventory.GetValueOrDefault(item);
                inventory[item] = count;
            }

            return count;
        }
        set
        {
            var old = this[item];
            if (value != old)
            {
                ZarpleAnalytics.Event(
                    "Item Count Changed",
                    value - old,
                    ["ItemID:" + item, "Balance:" + Text(value - old), "Total:" + Text(value)]);
            }

            inventory[item] = value;
        }
    }

    /// <summary>One past the highest level with a best score; 1 before any.</summary>
    public int level => 1 + statistics.Where(pair => pair.Value.bestScore > 0).Select(pair => pair.Key).DefaultIfEmpty(0).Max();

    /// <summary>The best score of a level, 0 when it was never won.</summary>
    public int GetScore(int number) => statistics.TryGetValue(number, out var record) ? record.bestScore : 0;

    /// <summary>
    /// Counts a play of the session's level. Only a level played to its end keeps its score as the best: a restart
    /// or a quit counts, but leaves the best score, and with it the map's next level, as they were.
    /// </summary>
    public void RecordResult(SessionInfo session, LevelResult result, bool keepsBest)
    {
        sessionCount++;
        var record = this[session.level];
        record.totalCount++;
        if (keepsBest)
        {
            record.bestScore = Math.Max(record.bestScore, session.score);
        }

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

    /// <summary>No level played and every stock as it first was.</summary>
    public bool IsEmpty() => level <= 1 && inventory.All(pair => pair.Value == firstStartInventory.GetValueOrDefault(pair.Key));

    /// <summary>The same player on the same install.</summary>
    public bool CompareTo(UserProfile other) => userID == other.userID && hardwareID == other.hardwareID;

    public XElement Serialize()
    {
        var root = new XElement("user");
        if (lastSave is { } saved)
        {
            root.Add(new XAttribute("lastSave", saved.Ticks.ToString(CultureInfo.InvariantCulture)));
        }

        root.Add(new XAttribute("id", userID), new XAttribute("device", hardwareID), new XAttribute("name", name));
        root.Add(new XElement("life"), Task("dailyspin", dailySpin), Task("rewardedspin", rewardedSpin));
        root.Add(new XElement("inventory", inventory.Select(item => new XElement(
            "item",
            new XAttribute("item", Text((int)item.Key)),
            new XAttribute("count", Text(item.Value))))));
        root.Add(new XElement("sessions", statistics.Select(pair => new XElement(
            "session",
            new XAttribute("level", Text(pair.Key)),
            new XAttribute("score", Text(pair.Value.bestScore)),
            new XAttribute("total", Text(pair.Value.totalCount)),
            new XAttribute("successed", Text(pair.Value.successedCount)),
            new XAttribute("failed", Text(pair.Value.failedCount)),
            new XAttribute("escaped", Text(pair.Value.escapedCount))))));
        return root;
    }

    public string ToXml() => Serialize().ToString();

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
        if (IsEarlierForm(root))
        {
            return FromEarlierXml(root);
        }

        var profile = new UserProfile();
        profile.lastSave = ScheduledTask.ReadTicks(root, "lastSave");

        profile.name = root.Get("name", profile.name);
        profile.userID = root.Get("id", profile.userID);
        profile.hardwareID = root.Get("device", profile.hardwareID);
        foreach (var item in root.Optional("inventory")?.Elements("item") ?? [])
        {
            var kind = item.Get<int>("item");
            if (!Enum.IsDefined((ItemID)kind))
            {
                throw item.Fault($"There is no item kind {kind}.");
            }

            profile.inventory[(ItemID)kind] = item.Get<int>("count");
        }

        foreach (var session in root.Optional("sessions")?.Elements("session") ?? [])
        {
            profile.statistics[session.Get<int>("level")] = new LevelStatistic
            {
                bestScore = session.Get("score", 0),
                totalCount = session.Get("total", 0),
                successedCount = session.Get("successed", 0),
                failedCount = session.Get("failed", 0),
                escapedCount = session.Get("escaped", 0),
            };
        }

        profile.sessionCount = profile.statistics.Values.Sum(record => record.totalCount);
        _ = root.Optional("life");
        if (root.Optional("dailyspin") is { } daily)
        {
            profile.dailySpin.Deserialize(daily);
        }

        if (root.Optional("rewardedspin") is { } rewarded)
        {
            profile.rewardedSpin.Deserialize(rewarded);
        }

        return profile;
    }

    /// <summary>The dictionary form: name, device, both spin tasks, the stocks by kind number and best scores.</summary>
    public string SerializeJSON()
    {
        var json = new JsonObject
        {
            ["name"] = name,
            ["device"] = hardwareID,
            ["dailyspin"] = TaskJson(dailySpin),
            ["rewardedspin"] = TaskJson(rewardedSpin),
            ["inventory"] = new JsonObject(inventory.Select(pair =>
                KeyValuePair.Create(Text((int)pair.Key), (JsonNode?)JsonValue.Create(pair.Value)))),
            ["score"] = new JsonObject(statistics.Select(pair =>
                KeyValuePair.Create(Text(pair.Key), (JsonNode?)JsonValue.Create(pair.Value.bestScore)))),
        };
        return json.ToJsonString();
    }

    /// <summary>A profile from its dictionary form, each level with its best score only; none when the text is bad.</summary>
    public static UserProfile? DeserializeJSON(string text)
    {
        try
        {
            var json = JsonNode.Parse(text)!.AsObject();
            var profile = new UserProfile();
            profile.name = (string?)json["name"] ?? profile.name;
            profile.hardwareID = (string?)json["device"] ?? profile.hardwareID;
            foreach (var (kind, count) in json["inventory"]?.AsObject() ?? [])
            {
                profile.inventory[(ItemID)int.Parse(kind, CultureInfo.InvariantCulture)] = (int)count!;
            }

            foreach (var (number, best) in json["score"]?.AsObject() ?? [])
            {
                profile.statistics[int.Parse(number, CultureInfo.InvariantCulture)] = new LevelStatistic { bestScore = (int)best! };
            }

            profile.sessionCount = profile.statistics.Values.Sum(record => record.totalCount);
            TaskFromJson(profile.dailySpin, json["dailyspin"]);
            TaskFromJson(profile.rewardedSpin, json["rewardedspin"]);
            return profile;
        }
        catch (Exception exception) when (exception is JsonException or FormatException or InvalidOperationException or InvalidCastException or OverflowException or NullReferenceException or InvalidDataException)
        {
            Log.Error($"The match-3 profile's dictionary form cannot be read: {exception.Message}");
            return null;
        }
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

    // A spin task's dictionary form holds the attributes of its element, as numbers.
    private static JsonObject TaskJson(ScheduledTask task) =>
        new(Task("task", task).Attributes().Select(attribute =>
            KeyValuePair.Create(attribute.Name.LocalName, (JsonNode?)JsonValue.Create(long.Parse(attribute.Value, CultureInfo.InvariantCulture)))));

    private static void TaskFromJson(ScheduledTask task, JsonNode? json)
    {
        var element = new XElement("task");
        foreach (var (key, value) in json?.AsObject() ?? [])
        {
            element.SetAttributeValue(key, ((long)value!).ToString(CultureInfo.InvariantCulture));
        }

        task.Deserialize(DataElement.Parse(element.ToString(), "dictionary form"));
    }

    // Builds before this form kept kinds by name, levels under "levels" and the session count on the root.
    private static bool IsEarlierForm(DataElement root) => root.Has("sessions") || root.Optional("levels") is not null;

    private static UserProfile FromEarlierXml(DataElement root)
    {
        var profile = new UserProfile { sessionCount = root.Get("sessions", 0) };
        foreach (var item in root.Optional("inventory")?.Elements("item") ?? [])
        {
            var count = item.Get("count", 0);
            // Kinds that were dropped since (the bombs nothing spent) are left behind.
            if (Enum.TryParse<ItemID>(item.Get("id"), out var kind) && Enum.IsDefined(kind))
            {
                profile.inventory[kind] = count;
            }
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

    private static UserProfile Read()
    {
        var text = Store.GetString(Key);
        var sum = Store.GetString(CheckSumKey);
        if (text.Length > 0 && (sum == Utils.CheckSumText(text) || sum == Utils.EarlierCheckSumText(text)))
        {
            try
            {
                var profile = FromXml(text);
                // The earlier checksum vouches only for the earlier form.
                if (sum == Utils.CheckSumText(text) || IsEarlierForm(DataElement.Parse(text, Key)))
                {
                    return profile;
                }
            }
            catch (InvalidDataException exception)
            {
                Log.Error($"The match-3 profile cannot be read: {exception.Message}");
            }
        }

        return new UserProfile();
    }

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);
}
