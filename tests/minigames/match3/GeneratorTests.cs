using System.Xml.Linq;
using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>What a generator makes: its charge first, then the kinds its design allows, then plain sweets.</summary>
public sealed class GeneratorTests : GameTest
{
    [Fact]
    public void TheKindRegisteredFirstComesAtCertaintyAfterTheChargeAndBothAreSaved()
    {
        var board = new Fixture("MatchThreeSwapRule", "RGBY", "GBYR", "BYRG", "YRGB")
        {
            generator = Fixture.Content("Generator", 2, ("probability_Pearl", 1, 0), ("probability_StoneChip", 1, 0), ("condition_Ingredient", 1, 0)),
        };
        board.Play(Game, () =>
        {
            var top = Slot.HasSlot(new int2(1, 3))!;
            var generator = top.modifiers.OfType<SlotGenerator>().Single();
            Assert.Equal(1, SlotGenerator.GetProbability("StoneChip", top.position));
            Assert.True(SlotGenerator.GetCondition("Ingredient", top.position));

            // Charged with blue: a blue sweet comes first, then stones, which were registered before pearls; the
            // ingredient is allowed, but its goal is not in this level.
            generator.charge.Add(ItemColor.Blue);
            var saved = new XElement("Generator");
            generator.Serialize(saved);
            Assert.Equal("1.00", saved.Element("probability_StoneChip")!.Attribute("value")!.Value);
            Assert.Equal("1", saved.Element("condition_Ingredient")!.Attribute("value")!.Value);
            Assert.Equal("2", saved.Element("charge")!.Value);
            var restored = SessionInfo.FromXml(SessionInfo.current!.ToXml(), LevelAssistant.GetDesign)!;
            var record = restored.design.slots.Single(slot => slot.position == top.position).GetSlotContent("Generator")!;
            Assert.Equal((1f, "2"), (record["probability_Pearl"].Float, record["charge"].Text));

            var made = new List<string>();
            for (var i = 0; i < 2; i++)
            {
                top.chip!.Hide();
                top.chip = null;
                Game.WaitUntil(() => top.chip is { } chip && chip.IsAlive, "the generator to fill its slot", 2);
                made.Add(top.chip!.name + (top.chip is IColored paint ? $":{paint.color}" : ""));
                Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            }

            Assert.Equal(["SimpleChip:Blue", "StoneChip"], made);
        });
    }

    [Fact]
    public void AGeneratorTriesOnceEveryFifthOfASecondAndThePlayerWaitsForIt()
    {
        var board = new Fixture("MatchThreeSwapRule", "RGBY", "GBYR", "BYRG", "YRGB");
        board.Play(Game, () =>
        {
            var top = Slot.HasSlot(new int2(0, 3))!;
            var made = new List<float>();
            for (var i = 0; i < 3; i++)
            {
                top.chip!.Hide();
                top.chip = null;
                Game.WaitUntil(() => top.chip is { IsAlive: true }, "the generator to fill its slot", 2);
                made.Add(Clock.Total);

                // An empty slot at the top is filled before the player is asked for a move.
                Assert.False(Match3Bot.IsWaiting());
            }

            // Emptied the moment it is filled, the slot waits out the generator's delay again.
            Assert.All(made.Zip(made.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 0.19f, 0.25f));
        });
    }

    [Fact]
    public void AWeightedGeneratorDrawsByWeightAndBuildsItsCaseColouredAsItSays()
    {
        static string Case(string name, int weight, int colour) => System.Security.SecurityElement.Escape(
            $"<c name=\"{name}\" type=\"0\"><p name=\"_weight\" value=\"{weight}\" color=\"0\" /><p name=\"color\" value=\"0\" color=\"{colour}\" /></c>");
        var board = new Fixture("MatchThreeSwapRule", "RGBY", "GBYR", "BYRG", "YRGB")
        {
            generator = $"<c name=\"GeneratorExtended\" type=\"2\"><p name=\"a\" value=\"0\" color=\"0\">{Case("SimpleChip", 1, 2)}</p>"
                + $"<p name=\"b\" value=\"0\" color=\"0\">{Case("StoneChip", 3, 0)}</p></c>",
        };
        board.Play(Game, () =>
        {
            var top = Slot.HasSlot(new int2(2, 3))!;
            var generator = top.modifiers.OfType<SlotGeneratorExtended>().Single();
            Assert.Equal([1f, 3f], generator.cases.Select(each => each.weight));

            // A draw spends the weights in order; the first case whose weight it outlasts not is chosen.
            Assert.Equal(["SimpleChip", "SimpleChip", "StoneChip", "StoneChip"], new[] { 0.5f, 1f, 1.5f, 4f }.Select(draw => generator.Draw(draw)!.name));
            var seconds = Enumerable.Range(0, 400).Count(_ => generator.Draw(Dice.Range(0f, 4f))!.name == "StoneChip");
            Assert.InRange(seconds, 250, 350);

            var made = new HashSet<string>();
            for (var i = 0; i < 12 && made.Count < 2; i++)
            {
                top.chip!.Hide();
                top.chip = null;
                Game.WaitUntil(() => top.chip is { IsAlive: true }, "the generator to fill its slot", 2);
                made.Add(top.chip!.name + (top.chip is IColored paint ? $":{paint.color}" : ""));
                Game.WaitUntil(Match3Bot.IsWaiting, "the board to wait");
            }

            Assert.Equal(["SimpleChip:Blue", "StoneChip"], made.Order());

            // Saved, each case keeps its record and its weight.
            var saved = new XElement("GeneratorExtended");
            generator.Serialize(saved);
            Assert.Equal(["1", "3"], saved.Elements("case").Select(item => item.Elements("p").Single(p => p.Attribute("name")!.Value == "_weight").Attribute("value")!.Value));

            // A case that names no colour comes in one of the level's colours, never blank.
            var any = SlotContent.Deserialize(DataElement.Parse(System.Net.WebUtility.HtmlDecode(Case("SimpleChip", 1, 100)), "case"));
            generator.cases.Clear();
            generator.cases.Add((any, 1));
            top.chip!.Hide();
            top.chip = null;
            Game.WaitUntil(() => top.chip is { IsAlive: true }, "the generator to fill its slot", 2);
            Assert.Contains(((IColored)top.chip!).color, SessionInfo.current!.colorMask.Values);
        });
    }
}
