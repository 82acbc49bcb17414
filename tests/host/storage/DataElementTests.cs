/*
 * Parses a small level design and reads it through typed getters. Elements remember which
 * attributes and children were asked for, and CheckAllRead throws for the first one left over, so
 * a misspelt name in a design comes to light. The tests cover a complete read, a list of children
 * of any name, and the file and line given in each error.
 */
namespace SlimeToy.Host.Tests;

public sealed class DataElementTests
{
    private const string Design = "\uFEFF<level number=\"3\" speed=\"1.5\">\n  <slot x=\"0\" y=\"1\" />\n  <slot x=\"2\" y=\"1\" />\n  <goal kind=\"Jelly\" />\n</level>";

    private enum GoalKind
    {
        Chip,
        Jelly,
    }

    [Fact]
    public void ADesignReadsInTheInvariantCultureWithoutDeclarationOrMark()
    {
        var level = DataElement.Parse(Design, "levels/3.xml");
        // The design has no gap, so the given default comes back, and the later check does not
        // complain about it.
        Assert.Equal((3, 1.5f, 0.2f), (level.Get<int>("number"), level.Get<float>("speed"), level.Get("gap", 0.2f)));
        Assert.Equal([0, 2], level.Elements("slot").Select(slot => slot.Get<int>("x")));
        // The values are not needed, but y has to be read or CheckAllRead would report it.
        level.Elements("slot").ForEach(slot => slot.Get<int>("y"));
        Assert.Equal(GoalKind.Jelly, level.Element("goal").GetEnum<GoalKind>("kind"));
        level.CheckAllRead();
    }

    [Fact]
    public void ANamelessListGivesEveryChildInOrderAndCountsThemRead()
    {
        var level = DataElement.Parse(Design, "levels/3.xml");
        level.Get<int>("number");
        level.Get<float>("speed");
        var children = level.Elements();
        Assert.Equal(["slot", "slot", "goal"], children.Select(child => child.Name));
        Assert.Equal([2, 3, 4], children.Select(child => child.Line));
        foreach (var slot in children.Where(child => child.Name == "slot"))
        {
            Assert.Equal("1", slot.Get("y"));
            slot.Get("x");
        }

        // Listing the children marks them as read but not their attributes, so the goal's kind is
        // still outstanding.
        var unread = Assert.Throws<InvalidDataException>(level.CheckAllRead);
        Assert.Equal("levels/3.xml:4: <goal> has an unknown attribute kind.", unread.Message);
        // Both ways of asking give the same object, so reads through either count together.
        Assert.Same(children[2], level.Element("goal"));
        level.Element("goal").GetEnum<GoalKind>("kind");
        level.CheckAllRead();
    }

    [Theory]
    [InlineData("missing", "levels/3.xml:1: <level> has no attribute moves.")]
    [InlineData("malformed", "levels/3.xml:1: speed=\"1,5\" is not a Single.")]
    [InlineData("unread element", "levels/3.xml:4: <level> has an unknown element <goal>.")]
    [InlineData("unread attribute", "levels/3.xml:2: <slot> has an unknown attribute y.")]
    [InlineData("broken", "levels/3.xml:5:")]
    public void EveryFaultNamesTheFileAndTheLine(string fault, string message)
    {
        // A lenient float parse would take the comma in 1,5 as a group separator and give 15, so
        // the text must be refused. The misspelt end tag already fails in Parse.
        var text = fault switch
        {
            "malformed" => Design.Replace("1.5", "1,5"),
            "broken" => Design.Replace("</level>", "</levle>"),
            _ => Design,
        };

        var thrown = Assert.Throws<InvalidDataException>(() =>
        {
            var level = DataElement.Parse(text, "levels/3.xml");
            // Asking for moves or for the malformed speed throws here; in the remaining cases this
            // marks speed as read.
            _ = fault == "missing" ? level.Get<int>("moves") : level.Get<float>("speed");
            level.Get<int>("number");
            level.Elements("slot").ForEach(slot => slot.Get<int>("x"));
            // Each of these two conditions leaves one thing unread, so that CheckAllRead has just
            // that to report.
            if (fault != "unread attribute")
            {
                level.Elements("slot").ForEach(slot => slot.Get<int>("y"));
            }

            if (fault != "unread element")
            {
                level.Element("goal").Get("kind");
            }

            level.CheckAllRead();
        });
        // Only the start is compared, because for broken XML the text after the line number is not
        // part of the expectation.
        Assert.StartsWith(message, thrown.Message);
    }
}
