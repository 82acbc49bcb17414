using System.Globalization;
using System.Text.RegularExpressions;

namespace SlimeToy.Match3;

/// <summary>
/// A label whose text holds placeholders in braces, filled with live values: the level, the score and its stars,
/// the moves, the best score, lives, the spin timers, item stocks and the application's name and version.
/// </summary>
public sealed partial class DinaLabel : Component
{
    /// <summary>A placeholder and the word, or the item stock, that fills it.</summary>
    public sealed class Mask
    {
        public string key = "";
        public string value = "";
        public bool item;
    }

    public delegate string Word();

    public static readonly Dictionary<string, Word> words = [];
    public static bool initialized;
    public static readonly Regex itemWordFormat = ItemWord();

    public Label? label;
    public bool localized;
    public string key = "";
    public string text = "";
    public bool richText;
    public bool update;
    public float delay = 0.2f;
    public float lastTime;
    public List<Mask> masks = [];

    /// <summary>Puts a label under the localised template of a key, filled by the given masks.</summary>
    public static DinaLabel On(Label label, string key, float? every, params Mask[] masks)
    {
        var dynamic = new DinaLabel
        {
            label = label,
            localized = true,
            key = key,
            update = every is not null,
            delay = every ?? 0.2f,
            masks = [.. masks],
        };
        label.Add(dynamic);
        return dynamic;
    }

    /// <summary>A placeholder filled by a word.</summary>
    public static Mask Fill(string key, string word) => new() { key = key, value = word };

    /// <summary>A placeholder "item:kind" filled by that item's stock.</summary>
    public static Mask Stock(string key) => new() { key = key, item = true };

    /// <summary>Fills the table of words once for all labels.</summary>
    public static void Initialize()
    {
        if (initialized)
        {
            return;
        }

        initialized = true;
        words["CurrentLevel"] = () => Number(Selected()?.number);
        words["CurrentScore"] = () => Number(SessionInfo.current?.score);
        words["FirstStarScore"] = () => Number(Selected()?.firstStarScore);
        words["SecondStarScore"] = () => Number(Selected()?.secondStarScore);
        words["ThirdStarScore"] = () => Number(Selected()?.thirdStarScore);
        words["BestScore"] = () => Number(Selected() is { } design ? UserProfile.current.GetScore(design.number) : null);
        words["CurrentMoves"] = () => Number(SessionInfo.current?.GetMovesCount());
        words["LifesCount"] = () => Number(UserProfile.current[ItemID.life]);
        words["ExtraLifesCount"] = () => Number(Math.Max(0, Reference.Get("ExtraLifes")));
        words["DailySpinTimer"] = () => UserProfile.current.dailySpin.GetTimer();
        words["RewardedSpinTimer"] = () => UserProfile.current.rewardedSpin.GetTimer();
        words["Curent User Level"] = () => Number(UserProfile.current.level);
        words["ProductName"] = () => Application.Name;
        words["ProductVersion"] = () => Application.Version;
        words["ProductCompany"] = () => Application.Company;
        words["RealLevel"] = () => Number(Match3Controller.Instance?.currentLevel);
    }

    /// <summary>The template: the localised text of the key, or the text as it stands.</summary>
    public string GetText() => localized ? LocalizationAssistant.main?[key] ?? key : text;

    /// <summary>The stock of the kind named after "item:", exactly as the kind is spelt.</summary>
    public static string GetItemWord(string key)
    {
        var match = itemWordFormat.Match(key);
        if (!match.Success || match.Groups["key"].Value != "item")
        {
            return "{N/A}";
        }

        var name = match.Groups["value"].Value;
        if (!Enum.TryParse<ItemID>(name, ignoreCase: false, out var item) || !Enum.IsDefined(item) || item.ToString() != name)
        {
            return "{WrongKey}";
        }

        return Number(UserProfile.current[item]);
    }

    public void UpdateLabel()
    {
        lastTime = Clock.RealTotal;
        var result = GetText();
        foreach (var mask in masks)
        {
            var value = mask.item ? GetItemWord(mask.key)
                : words.TryGetValue(mask.value, out var word) ? word() : "{" + mask.value + "}";
            result = result.Replace("{" + mask.key + "}", value, StringComparison.Ordinal);
        }

        Set(result);
    }

    public void Set(string value) => label?.Text = value;

    protected override void OnCreate()
    {
        Initialize();
        ItemCounter.refresh += UpdateLabel;
        label ??= Owner as Label;
    }

    protected override void OnEnable()
    {
        Pet.LanguageChangerWidget.OnLanguageChange += UpdateLabel;
        UpdateLabel();
    }

    protected override void OnDisable() => Pet.LanguageChangerWidget.OnLanguageChange -= UpdateLabel;

    protected override void OnFrame()
    {
        if (update && Clock.RealTotal - lastTime >= delay)
        {
            UpdateLabel();
        }
    }

    // A label gone with its page no longer hears the stock change.
    protected override void OnDestroy() => ItemCounter.refresh -= UpdateLabel;

    // The design chosen on the map, or else the one in play.
    private static LevelDesign? Selected() => LevelDesign.selected ?? SessionInfo.current?.design;

    // A word whose source is not there yet (no session, no design, no controller) shows a dash.
    private static string Number(int? value) => value?.ToString(CultureInfo.InvariantCulture) ?? "-";

    [GeneratedRegex("^(?<key>[A-Za-z]+):(?<value>[A-Za-z]+)")]
    private static partial Regex ItemWord();
}
