using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>Drops pearls onto the field now and every few moves after. Offered in tap and chain levels only.</summary>
public sealed class PearlBooster : ISingleUseBooster, ILevelRuleExclusive
{
    public const int FirstPearls = 8;

    public bool IsCompatibleWith(LevelRule rule) => rule is MatchChainRule or MatchClickRule;

    public override IEnumerator<Wait> Logic()
    {
        var provider = new ChipsProvider { movesPeriod = 5, count = (2, 3), chips = [Shell.PearlName] };
        var adding = provider.AddChips(FirstPearls);
        while (adding.MoveNext())
        {
            yield return adding.Current;
        }

        SessionInfo.current?.AddReaction(provider);
    }
}

/// <summary>A reaction that drops chips of its templates onto plain sweets every so many moves.</summary>
public sealed class ChipsProvider : Reaction, IReactionProvider
{
    public int movesPeriod = 5;
    public (int min, int max) count = (2, 3);
    public List<string> chips = [];
    public int moves;

    /// <summary>How many chips it has dropped.</summary>
    public int added;

    /// <summary>Each move's reaction counts; every period's last one drops two chips.</summary>
    public override IEnumerator<object?> React()
    {
        moves++;
        if (moves % movesPeriod != 0)
        {
            yield break;
        }

        var adding = AddChips(2);
        while (adding.MoveNext())
        {
            yield return adding.Current;
        }

        yield return ReactionResult.Gravity;
    }

    public void Serialize(XElement element)
    {
        element.SetAttributeValue("moves", moves.ToString(CultureInfo.InvariantCulture));
        element.SetAttributeValue("period", new int2(movesPeriod, movesPeriod).ToString());
        element.SetAttributeValue("count", new int2(count.min, count.max).ToString());
        element.SetAttributeValue("prefabs", string.Join(",", chips));
    }

    public void Deserialize(XElement element)
    {
        moves = int.Parse(element.Attribute("moves")?.Value ?? "0", CultureInfo.InvariantCulture);
        if (element.Attribute("period") is { } period)
        {
            movesPeriod = Math.Max(1, int2.Parse(period.Value).x);
        }

        if (element.Attribute("count") is { } range)
        {
            var drawn = int2.Parse(range.Value);
            count = (drawn.x, drawn.y);
        }

        chips = [.. (element.Attribute("prefabs")?.Value ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Where(name => Content.Get(name)?.Is<IChip>() == true)];
    }

    /// <summary>Drops so many chips, a tenth of a second apart; a negative count draws one from the range.</summary>
    public IEnumerator<Wait> AddChips(int number)
    {
        if (number < 0)
        {
            number = Utils.RangeInclusive(count.min, count.max);
        }

        for (var i = 0; i < number && chips.Count > 0; i++)
        {
            if (Content.Get(Dice.Pick(chips.ToArray())) is { } template && FieldAssistant.Add(template, null, ItemColor.Unknown) is { } made)
            {
                added++;
                FieldEffects.Burst(made.Picture.LocalPosition, Color.White);
            }

            yield return Wait.Seconds(0.1f);
        }
    }
}
