namespace SlimeToy.Match3;

/// <summary>An item spent in a level. A copy of its template is emitted for each use and runs its routine.</summary>
public abstract class IBooster : ILiveContent
{
    public const string TitleKey = "booster/item/{0}/title";
    public const string DescriptionKey = "booster/item/{0}/description";
    public const string MessageKey = "booster/item/{0}/1message";

    public bool localized = true;
    public ItemID itemID;
    public Art icon = Art.Disc;
    public string title = "";
    public string description = "";
    public ContentSound? sound;

    public string Title => localized ? new Phrase(Key(TitleKey)).Text : title;

    public string Description => localized ? new Phrase(Key(DescriptionKey)).Text : description;

    public abstract IEnumerator<Wait> Logic();

    public virtual string FirstMessage() => new Phrase(FirstMessageLocalizedKey()).Text;

    public string FirstMessageLocalizedKey() => Key(MessageKey);

    public virtual IEnumerable<string> RequriedLocalizationKeys()
    {
        yield return FirstMessageLocalizedKey();
        if (localized)
        {
            yield return Key(TitleKey);
            yield return Key(DescriptionKey);
        }
    }

    protected string Key(string pattern) => string.Format(System.Globalization.CultureInfo.InvariantCulture, pattern, itemID);
}

/// <summary>A booster whose use ends with its routine; one item goes with every use.</summary>
public abstract class ISingleUseBooster : IBooster;

/// <summary>A booster that waits for the player to tap a target, and may be cancelled before that.</summary>
public abstract class IMultipleUseBooster : IBooster
{
    public bool canceled;

    public void Cancel() => canceled = true;

    public bool IsCanceled() => canceled;

    protected override void Initialize() => canceled = false;
}

/// <summary>Offered only in levels of some rules.</summary>
public interface ILevelRuleExclusive
{
    bool IsCompatibleWith(LevelRule rule);
}

/// <summary>Offered only in levels with a goal that it serves.</summary>
public interface IGoalExclusive
{
    bool IsCompatibleWithGoal(ILevelGoal goal);
}

/// <summary>Names the texts it needs beyond its title, description and first message, for the text tools.</summary>
public interface ILocalized
{
    IEnumerable<string> RequriedLocalizationKeys();
}
