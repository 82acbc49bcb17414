using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>
/// A generator with a weighted list of its own: each refill draws one of its content records by weight and builds
/// it in the slot, coloured as the record says or at random among the level's colours.
/// </summary>
public sealed class SlotGeneratorExtended : ChipGenerator
{
    public const string WeightParameter = "_weight";

    public readonly List<(SlotContent content, float weight)> cases = [];

    /// <summary>Each parameter of its record holds one content record as XML text, weighted by its own "_weight".</summary>
    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
        cases.Clear();
        cases.AddRange(ReadCases(record, fault => Log.Error($"A case of the generator at {target.position} {fault}")));
    }

    /// <summary>The cases that a generator's record holds; a case that cannot be read is told and left out.</summary>
    public static IEnumerable<(SlotContent content, float weight)> ReadCases(SlotContent record, Action<string> fault)
    {
        foreach (var parameter in record.parameters.Where(parameter => parameter.Text.Length > 0))
        {
            SlotContent content;
            try
            {
                content = SlotContent.Deserialize(DataElement.Parse(parameter.Text, $"{record.name} {parameter.name}"));
            }
            catch (InvalidDataException exception)
            {
                fault($"cannot be read: {exception.Message}");
                continue;
            }

            yield return (content, content[WeightParameter].Float);
        }
    }

    /// <summary>The first case after whose weight a draw between nothing and the whole weight is spent.</summary>
    public SlotContent? Draw(float draw)
    {
        foreach (var (content, weight) in cases)
        {
            draw -= weight;
            if (draw <= 0)
            {
                return content;
            }
        }

        return cases.Count > 0 ? cases[^1].content : null;
    }

    public override void Serialize(XElement element)
    {
        foreach (var (content, weight) in cases)
        {
            var saved = content.Clone();
            saved[WeightParameter].Float = weight;
            element.Add(saved.Serialize("case"));
        }
    }

    protected override ISlotContent? Make(SessionInfo session, Slot target, Vector3 offset)
    {
        var total = cases.Sum(each => each.weight);
        if (cases.Count == 0 || Draw(Dice.Range(0f, total)) is not { } record || Content.Get(record.name) is not { } template)
        {
            return null;
        }

        var chosen = record.Clone();
        var colour = ItemColor.Unknown;
        if (template.Is<IColored>())
        {
            var wanted = chosen.HasParameter("color") ? chosen["color"].ItemColor : ItemColor.Unknown;
            colour = wanted.IsColored() ? session.MapColor(wanted) : Dice.Pick(session.colorMask.Values.ToArray());

            // Its own setup reads the colour from the record: the drawn or mapped one, not the design's.
            chosen["color"].ItemColor = colour;
        }

        var made = FieldAssistant.CreateNewContent(template, target, offset, colour);
        made?.OnSetupByContentInfo(target, chosen);
        return made;
    }
}
