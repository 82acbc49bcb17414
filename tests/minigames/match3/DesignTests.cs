/*
 * Checks the level design format from three sides: reading and writing through LevelDesign, the
 * designs that ship, and the faults that DesignLint reports. The format tests parse the Small
 * text, either whole with Deserialize or in two steps, Preload for the start tag and Load for the
 * rest. The lint tests plant a textual change in a design that passes, then look for the matching
 * words among the faults. Small helpers build the generator XML for those changes, so the exact
 * spelling of the sample designs matters. No game runs here; the shipped-design test fills the
 * template registry itself.
 */
using System.Xml.Linq;
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>The design format, and the shipped designs held to the rules that play depends on.</summary>
public sealed class DesignTests
{
    /// <summary>
    /// The line layout counts: the level tag is the first line and the slots stand on the fifth,
    /// which the fault tests expect in their messages. The reading test leans on the odd parts: the
    /// space before the first mask entry, the half value and the element x inside the slot.
    /// </summary>
    private const string Small = """
        <level type="MatchThreeSwapRule" bonus="BombsBonus" number="7" deep="0" deepHeight="4" color="4" size="(4, 4)" star1="1" star2="2" star3="3" moves="9" path="" mask=" 1, 3">
          <parameters><param name="half" value="2.5" color="0" /><param name="flag" value="1" color="0" /></parameters>
          <goals><goal type="StarsGoal" /></goals>
          <extensions />
          <slots><slot position="(0, 0)"><c name="SimpleChip" type="0"><p name="color" value="0" color="100" /></c><x /></slot></slots>
        </level>
        """;

    [Fact]
    public void ReadsTheFormatWithItsDefaultsAndRoundsHalvesToEven()
    {
        var design = LevelDesign.Deserialize(XElement.Parse(Small));

        // The text has no attribute for this, so true is the default that reading supplies.
        Assert.True(design.randomizeColors);
        // Mask entries are colour indices: " 1, 3" gives Green for 1 and Yellow for 3, and the
        // spaces around them do no harm.
        Assert.Equal([ItemColor.Green, ItemColor.Yellow], design.mask);
        // 2.5 lies midway between 2 and 3 and goes to the even one, 2. Rounding halves upwards
        // would give 3 and fail here.
        Assert.Equal(2, design["half"].Int);
        Assert.True(design["flag"].Bool);
        // The slot holds a c element and an x element; only the c becomes content, and the unknown
        // one is passed over without a fault.
        Assert.Single(design.slots[0].content);
        Assert.Equal(new int2(4, 4), design.fieldSize);
    }

    [Fact]
    public void WritesWhatItReadsAndClonesSlotsButSharesParameters()
    {
        var design = LevelDesign.Deserialize(XElement.Parse(Small));
        var again = LevelDesign.Deserialize(design.Serialize());
        // Two written forms are compared, not the first one with Small, so spacing and unknown
        // elements need not survive. What must hold is that reading a written design and writing
        // it again changes nothing.
        Assert.Equal(design.Serialize().ToString(), again.Serialize().ToString());

        var clone = design.Clone();
        // The clone has a slot list of its own, so emptying it leaves the source with its one
        // slot. The parameters are one container held by both, so a parameter added through the
        // clone also turns up in the source.
        clone.slots.Clear();
        clone.parameters.Add(new LevelParameter { name = "shared" });
        Assert.Single(design.slots);
        Assert.True(design.parameters.HasParameter("shared"));
    }

    /// <summary>
    /// The three texts fail in different ways: the first has little but a number, the second has a
    /// number that is no integer, and the third has a size without its parentheses.
    /// </summary>
    [Theory]
    [InlineData("<level number=\"1\"/>")]
    [InlineData("<level type=\"\" bonus=\"\" number=\"x\" deep=\"0\" deepHeight=\"4\" color=\"4\" size=\"(4, 4)\" star1=\"1\" star2=\"2\" star3=\"3\" moves=\"9\" path=\"\"><parameters/><goals/><extensions/><slots/></level>")]
    [InlineData("<level type=\"\" bonus=\"\" number=\"1\" deep=\"0\" deepHeight=\"4\" color=\"4\" size=\"4, 4\" star1=\"1\" star2=\"2\" star3=\"3\" moves=\"9\" path=\"\"><parameters/><goals/><extensions/><slots/></level>")]
    public void RefusesADesignThatLacksWhatItNeedsAndSaysWhere(string text)
    {
        // Preload and Load stand in the same lambda because a fault may come from either step. The
        // texts are a single line, hence the ":1: " expected in the message.
        var fault = Assert.Throws<InvalidDataException>(() => LevelDesign.Preload(text).Load());
        Assert.StartsWith("Levels", fault.Message);
        Assert.Contains(":1: ", fault.Message);
    }

    [Fact]
    public void AFaultDeepInADesignNamesTheDesignAndItsLine()
    {
        // The position loses its parentheses and second coordinate. The message must then carry
        // the design's number, 7, and the line of the slot in the text, 5, even though the fault
        // lies far below the start tag.
        var broken = Small.Replace("position=\"(0, 0)\"", "position=\"0\"");
        var fault = Assert.Throws<InvalidDataException>(() => LevelDesign.Preload(broken).Load());
        Assert.StartsWith("Levels 7:5: ", fault.Message);
    }

    [Fact]
    public void PreloadsOnlyTheStartTag()
    {
        // The number comes from the start tag, so it can be read while the design is still
        // unloaded. Load then returns a design whose move count is filled in.
        var preloaded = LevelDesign.Preload(Small);
        Assert.False(preloaded.IsLoaded);
        Assert.Equal(7, preloaded.number);
        Assert.Equal(9, preloaded.Load().movesCount);
    }

    [Fact]
    public void ShippedDesignsAreNumberedFromOneAndFedInEveryColumn()
    {
        // Content.Get finds templates by name in the registry, so they must be registered before
        // the lookups below.
        Templates.Register();
        var texts = LevelAssistant.ShippedTexts().ToList();
        // Without a lower bound an empty list would skip the loop and pass.
        Assert.True(texts.Count >= 12);
        for (var i = 0; i < texts.Count; i++)
        {
            Assert.StartsWith("<level", texts[i]);
            var design = LevelDesign.Preload(texts[i]).Load();
            // List order and design number must agree: index 0 holds design 1, with no gap or
            // repeat after it.
            Assert.Equal(i + 1, design.number);
            Assert.InRange(design.width, LevelDesign.minSize, LevelDesign.maxSize);
            Assert.InRange(design.height, LevelDesign.minSize, LevelDesign.maxSize);
            Assert.All(design.slots.SelectMany(slot => slot.content), content => Assert.NotNull(Content.Get(content.name)));
            Assert.All(design.goals, goal => Assert.NotNull(Content.Get(goal.template)));
            Assert.NotNull(Content.Get(design.type));
            // A column is fed from its top: by a generator, or by a teleport whose exit is there.
            var exits = design.slots.SelectMany(slot => slot.content).Where(content => content.name == "Teleport")
                .Select(content => content["target"].Coordinate).ToHashSet();
            // Slots are grouped by x, and the one with the greatest y is the top of its column. If
            // column 2 has cells at y 0, 1 and 3, only the cell at 3 is asked for a generator or a
            // teleport exit.
            var columns = design.slots.GroupBy(slot => slot.position.x);
            Assert.All(columns, column => Assert.True(
                column.MaxBy(slot => slot.position.y) is { } top
                    && (top.HasContent("Generator") || top.HasContent("GeneratorExtended") || exits.Contains(top.position)),
                $"Design {design.number}: column {column.Key} is not fed."));
            // The rise is strict: two equal star scores fail.
            Assert.True(design.firstStarScore < design.secondStarScore && design.secondStarScore < design.thirdStarScore);
        }
    }

    /// <summary>
    /// Each row gives the text to find in the passing design, what to put in its place, and words
    /// the lint must then report. A part that does not occur there changes nothing, so the row
    /// fails for want of a fault. One change may cause several faults: deep="1" has two rows, one
    /// for each message. The byte order mark row is the exception, as it is put in front instead of
    /// replaced.
    /// </summary>
    public static TheoryData<string, string, string> PlantedFaults => new()
    {
        { "<c name=\"Generator\"", "<c name=\"Ingredient\" type=\"0\" /><c name=\"Water\" type=\"4\" /><c name=\"Generator\"", "has ingredients and Water" },
        { "<c name=\"Generator\"", "<c name=\"LavaChip\" type=\"0\" /><c name=\"IngredientHolder\" type=\"4\" /><c name=\"Generator\"", "has ingredients and LavaChip" },
        { "\uFEFF<level", "", "does not start with <level" },
        { "path=\"\" ", "", "lacks the attribute \"path\"" },
        { "<extensions />", "", "lacks the container \"extensions\"" },
        { "size=\"(4, 4)\"", "size=\"(4, 13)\"", "is outside 4 to 12" },
        { "deepHeight=\"4\"", "deepHeight=\"51\"", "deep height 51 is above 50" },
        { "mask=\"\"", "mask=\"1, 2\"", "mask holds 2 colours" },
        { "star2=\"2\"", "star2=\"5\"", "star scores do not rise" },
        { "color=\"100\"", "color=\"5\"", "has colour 5, outside its 4 colours" },
        { "name=\"SimpleChip\"", "name=\"NoSuchChip\"", "\"NoSuchChip\" at (0, 0) is not registered" },
        { "<c name=\"Generator\" type=\"2\" />", "", "column 0 is not fed" },
        { "number=\"1\"", "number=\"2\"", "numbered 2, not 1 to 1" },
        { "</slots>", "</slots><bigObjects><big position=\"(0, 0)\"><c name=\"Shell\" type=\"1\" /></big></bigObjects>", "covers (1, 0), which is no cell" },
        { "</slots>", "</slots><bigObjects><big position=\"(0, 0)\"><c name=\"Ice\" type=\"1\" /></big></bigObjects>", "\"Ice\" at (0, 0) is not a registered big object" },
        { "deep=\"0\"", "deep=\"1\"", "deep height 4 is not above its height 4" },
        { "deep=\"0\"", "deep=\"1\"", "no goal leads its window" },
        { "position=\"(0, 0)\"", "position=\"(0, 4)\"", "cells above its height 4" },
        { "name=\"SimpleChip\"", "name=\"LifeBuoyChip\"", "has the LifeBuoyChip but not the FloodGoal" },
        { "<c name=\"Generator\"", "<c name=\"LockBlock\" type=\"1\" /><c name=\"Generator\"", "locks outside a chain level" },
        { "<c name=\"Generator\"", "<c name=\"Glass\" type=\"2\"><p name=\"layer\" value=\"1\" color=\"0\" /></c><c name=\"Generator\"", "has the Glass but not the GlassCollectionGoal" },
        { "<goal type=\"StarsGoal\" />", "<goal type=\"GlassCollectionGoal\" />", "its glass goal has no glass" },
        { "<goal type=\"StarsGoal\" />", "<goal type=\"TimerGoal\"><param name=\"timer\" value=\"60\" color=\"0\" /></goal>", "its timer goal comes with the bonus \"BombsBonus\"" },
        { "<goal type=\"StarsGoal\" />", "<goal type=\"TimerGoal\"><param name=\"timer\" value=\"60\" color=\"0\" /></goal>", "its timer goal has 9 moves, fewer than 90" },
        { "mask=\"\"", "physic=\"Sideways\" mask=\"\"", "physic \"Sideways\" is none of Straight, Realistic" },
        { "<c name=\"Generator\" type=\"2\" /></slot>", UnderABlocker, "the cell (0, 0) is never refilled by straight falls" },
        { Plain, Weighted(), "the generator at (0, 0) has no case to make" },
        { Plain, Weighted(Case("NoSuchChip", 1, 100)), "makes \"NoSuchChip\", which is no registered chip" },
        { Plain, Weighted(Case("Ice", 1, 100)), "makes \"Ice\", which is no registered chip" },
        { Plain, Weighted(Case("SimpleChip", 0, 100)), "makes SimpleChip at a weight of 0, not above nothing" },
        { Plain, Weighted(Case("SimpleChip", 1, 4)), "makes SimpleChip of colour 4, outside its 4 colours" },
        { Plain, Weighted(Case("LifeBuoyChip", 1, 100)), "has the LifeBuoyChip but not the FloodGoal" },
        { Plain, Weighted("<c name=\"SimpleChip\""), "a case of the generator at (0, 0) cannot be read" },
    };

    /// <summary>
    /// This must match the generator in the passing designs character for character, since the
    /// weighted rows find it by plain text replacement.
    /// </summary>
    private const string Plain = "<c name=\"Generator\" type=\"2\" />";

    // A weighted generator: each case is a content record held as text in a parameter of its own.
    private static string Weighted(params string[] cases) =>
        "<c name=\"GeneratorExtended\" type=\"2\">"
        + string.Concat(cases.Select((text, i) => $"<p name=\"case{i}\" value=\"0\" color=\"0\">{System.Security.SecurityElement.Escape(text)}</p>"))
        + "</c>";

    /// <summary>
    /// The weight travels in the value of its parameter and the colour in the color attribute of
    /// the other. Weighted escapes the result, so even a case cut short leaves the outer XML well
    /// formed and spoils only that case.
    /// </summary>
    private static string Case(string name, int weight, int colour) =>
        $"<c name=\"{name}\" type=\"0\"><p name=\"_weight\" value=\"{weight}\" color=\"0\" /><p name=\"color\" value=\"0\" color=\"{colour}\" /></c>";

    // The column's generator stands on a stone that never breaks: only diagonal falls reach the cell below.
    private const string UnderABlocker =
        "</slot><slot position=\"(0, 1)\"><c name=\"UndeadBlocker\" type=\"1\" /><c name=\"Generator\" type=\"2\" /></slot>"
        + "<slot position=\"(1, 1)\"><c name=\"Generator\" type=\"2\" /></slot><slot position=\"(1, 0)\" />";

    [Fact]
    public void ACellUnderABlockPassesWhereChipsAlsoSlideDiagonally()
    {
        // The replacement closes the first slot and adds three more, giving a field of two columns
        // and two rows. The cell (0, 0) has no generator of its own, and the blocker stands right
        // above it at (0, 1).
        var text = """
            <level type="MatchThreeSwapRule" bonus="BombsBonus" number="1" deep="0" deepHeight="4" color="4" size="(4, 4)" star1="1" star2="2" star3="3" moves="9" path="" physic="Realistic" mask="">
              <parameters /><goals><goal type="StarsGoal" /></goals><extensions />
              <slots><slot position="(0, 0)"><c name="SimpleChip" type="0"><p name="color" value="0" color="100" /></c></slot></slots>
            </level>
            """.Replace("</slot></slots>", UnderABlocker + "</slots>", StringComparison.Ordinal);
        // With Realistic falls a chip made at (1, 1) can slide diagonally into (0, 0). With
        // Straight falls nothing gets past the blocker, so the same field is reported.
        Assert.Empty(DesignLint.Faults([text]));
        Assert.Contains(DesignLint.Faults([text.Replace("Realistic", "Straight", StringComparison.Ordinal)]),
            line => line.Contains("(0, 0) is never refilled", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(PlantedFaults))]
    public void TheLintNamesEachBrokenRule(string part, string replacement, string fault)
    {
        // One cell holding a chip and its generator. The parts named in the planted rows must keep
        // their spelling here.
        const string Good = """
            <level type="MatchThreeSwapRule" bonus="BombsBonus" number="1" deep="0" deepHeight="4" color="4" size="(4, 4)" star1="1" star2="2" star3="3" moves="9" path="" mask="">
              <parameters /><goals><goal type="StarsGoal" /></goals><extensions />
              <slots><slot position="(0, 0)"><c name="SimpleChip" type="0"><p name="color" value="0" color="100" /></c><c name="Generator" type="2" /></slot></slots>
            </level>
            """;
        // The unbroken design must have no faults first, so that what is found afterwards comes
        // from the planted change.
        Assert.Empty(DesignLint.Faults([Good]));
        // The passing design has no byte order mark to replace, so for that row the mark is put
        // before the text and the replacement is ignored.
        var broken = part.StartsWith('\uFEFF') ? part[0] + Good : Good.Replace(part, replacement, StringComparison.Ordinal);
        // The expected words need only occur in one of the lines; other faults beside it are
        // allowed.
        Assert.Contains(DesignLint.Faults([broken]), line => line.Contains(fault, StringComparison.Ordinal));
    }

    [Fact]
    public void AWeightedGeneratorFeedsItsColumn()
    {
        const string Good = """
            <level type="MatchThreeSwapRule" bonus="BombsBonus" number="1" deep="0" deepHeight="4" color="4" size="(4, 4)" star1="1" star2="2" star3="3" moves="9" path="" mask="">
              <parameters /><goals><goal type="StarsGoal" /></goals><extensions />
              <slots><slot position="(0, 0)"><c name="SimpleChip" type="0"><p name="color" value="0" color="100" /></c><c name="Generator" type="2" /></slot></slots>
            </level>
            """;
        // Both cases name registered chips with weights above nothing, 5 and 1, so the weighted
        // generator is accepted as the feed of the column just as the plain one is.
        Assert.Empty(DesignLint.Faults([Good.Replace(Plain, Weighted(Case("SimpleChip", 5, 100), Case("Pearl", 1, 100)), StringComparison.Ordinal)]));
    }

    /// <summary>
    /// The texts go in as one list, because the lint also checks that the numbers run from 1 to the
    /// count.
    /// </summary>
    [Fact]
    public void ShippedDesignsPassTheLint() => Assert.Empty(DesignLint.Faults(LevelAssistant.ShippedTexts()));

    [Fact]
    public void ChecksumWrapsAndSeesOneCharacter()
    {
        // The two texts differ in one digit, and that alone must change the sum.
        Assert.NotEqual(Utils.CheckSum("<session score=\"10\"/>"), Utils.CheckSum("<session score=\"11\"/>"));
        // Two separately built strings of 5000 characters must give the same sum without an
        // overflow stopping it.
        Assert.Equal(Utils.CheckSum(new string('z', 5000)), Utils.CheckSum(new string('z', 5000)));
    }
}
