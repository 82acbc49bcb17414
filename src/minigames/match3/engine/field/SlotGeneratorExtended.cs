using System.Globalization;
using System.Xml.Linq;

namespace SlimeToy.Match3;

/// <summary>
/// A generator with a weighted list of its own: each refill draws one of its content records by weight and builds
/// it in the slot, coloured as the record says or at random among the level's colours.
/// </summary>
public sealed class SlotGeneratorExtended : ISlotContent, ISettling
{
    public const string WeightParameter = "_weight";

    private IChip? lastMade;

    public readonly List<(SlotContent content, float weight)> cases = [];

    public bool IsWaiting => slot is { chip: null, block: null };

    /// <summary>Each parameter of its record holds one content record as XML text, weighted by its own "_weight".</summary>
    public override void OnSetupByContentInfo(Slot target, SlotContent record)
    {
        cases.Clear();
        foreach (var parameter in record.parameters.Where(parameter => parameter.Text.Length > 0))
        {
            try
            {
                var content = SlotContent.Deserialize(DataElement.Parse(parameter.Text, $"{name} {parameter.name}"));
                cases.Add((content, content[WeightParameter].Float));
            }
            catch (InvalidDataException exception)
            {
                Log.Error($"A case of the generator at {target.position} cannot be read: {exception.Message}");
            }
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

    protected override IEnumerator<Wait> Destroying()
    {
        yield break;
    }

    protected override void OnFrame()
    {
        var session = SessionInfo.current;
        if (slot is null || !IsWaiting || session is not { isPlaying: true } || cases.Count == 0)
        {
            return;
        }

        if (session.rule.GetMode() == PlayingMode.Wait && gravityLockers.Count == 0)
        {
            session.rule.SetMode(PlayingMode.Gravity);
        }

        if (session.rule.GetMode() != PlayingMode.Gravity)
        {
            return;
        }

        var total = cases.Sum(each => each.weight);
        if (Draw(Dice.Range(0f, total)) is not { } record || Content.Get(record.name) is not { } template)
        {
            return;
        }

        var top = slot.LocalPosition.Y + Project.slot_offset;
        if (lastMade is { IsAlive: true } previous)
        {
            top = Math.Max(top, previous.Picture.LocalPosition.Y + Project.slot_offset);
        }

        var chosen = record.Clone();
        var colour = ItemColor.Unknown;
        if (template.Is<IColored>())
        {
            var wanted = chosen.HasParameter("color") ? chosen["color"].ItemColor : ItemColor.Unknown;
            colour = wanted.IsColored() ? session.MapColor(wanted) : Dice.Pick(session.colorMask.Values.ToArray());
        }

        var made = FieldAssistant.CreateNewContent(template, slot, new Vector3(0, top - slot.LocalPosition.Y, 0), colour);
        made?.OnSetupByContentInfo(slot, chosen);
        lastMade = made as IChip;
        if (lastMade is not null)
        {
            lastMade.velocity = Project.chip_start_velosity * 2;
        }
    }
}
