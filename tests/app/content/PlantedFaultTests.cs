/*
 * Plants known faults in a running game, in phrase tables, in lines of code and in an index table,
 * and expects the checks to report them. The window tests share one faulty window: it is placed
 * hidden, registered as a template, or built behind two buttons, to show that the checks reach it
 * by each way.
 */
using System.Text.RegularExpressions;

namespace SlimeToy.Tests;

/// <summary>Shows that each part of the content check can fail, and that it names the culprit.</summary>
public sealed class PlantedFaultTests : GameTest
{
    /// <summary>
    /// The expected faults speak of missing Russian phrases.
    /// </summary>
    public PlantedFaultTests() => Game.Language = "ru";

    [Fact]
    public void FaultsAreFoundInHiddenWindowsAndInTemplatesThatNothingLoads()
    {
        var faults = new Faults();
        var check = new ContentCheck(Game, faults);
        Scenes.Place(FaultyWindow("hidden"));
        // Nothing in the test loads this template, so its faults appear only if the check builds
        // it itself.
        Templates.Register("Planted/Window", () => FaultyWindow("unloaded"));
        Scenes.Place(new SceneObject("loader", new SimpleObjectLoader { path = "Planted/Gone", isLoadOnStart = true }));
        SoundPlayer.Instance!.PlaySound("Unheard");
        Game.Frames(2);

        check.CheckResources();

        string[] expected =
        [
            "There is no resource \"Planted/Gone\"",
            "audioclip with name : Unheard",
            "There is no sound \"stray\", held by Menu_SlimeSound.slimeSound",
            .. FaultsOfWindow("hidden"),
            .. FaultsOfWindow("unloaded"),
        ];
        // The expected texts are patterns searched for within the faults, so other faults may be
        // present as well.
        Assert.All(expected, fault => Assert.Contains(faults, found => Regex.IsMatch(found, fault)));
    }

    [Fact]
    public void TheExplorerFindsWhatIsBuiltOnlyOnAPress()
    {
        var faults = new Faults();
        // The window comes into being only when the first door and then the second has been
        // pressed.
        Scenes.Register(HubScene.Name, () => [Door("first", () => Door("second", () => FaultyWindow("late")))]);
        var check = new ContentCheck(Game, faults);
        var explorer = new Explorer(Game);

        while (explorer.PressNext())
        {
            // Checked after each press, because the next one may restart the game and drop what
            // this one built.
            check.CheckScenes();
        }

        Assert.Contains("The button late/idle has no handler.", faults);
    }

    [Fact]
    public void PhrasesMustMatchInTheLanguages()
    {
        // Each key shows one case: a/good is repeated across the two English files, a/english and
        // a/russian each lack a partner, and a/count differs in its placeholder.
        var phrases = new PhraseCheck(new()
        {
            ["en"] = [Xml(("a/good", "{0}"), ("a/english", "x"), ("a/count", "{0}")), Xml(("a/good", "{0}"))],
            ["ru"] = [Xml(("a/good", "{0}"), ("a/russian", "x"), ("a/count", "{1}"))],
        });

        string[] expected =
        [
            "The phrase \"a/good\" is given twice in en.",
            "The phrase \"a/english\" is missing in ru.",
            "The phrase \"a/count\" has different placeholders in the languages.",
            "The phrase \"a/russian\" is missing in en.",
        ];
        // The order counts: the English keys come first, then those that only Russian has.
        Assert.Equal(expected, phrases.Faults());
    }

    [Theory]
    [InlineData("""Say(new Phrase("gone", 1));""", "phrase \"gone\"")]
    [InlineData("""Tell(isGood ? "shop/there" : "shop/gone");""", "phrase \"shop/gone\"")]
    [InlineData("""Art.Svg("core/kit/art/gone.svg");""", "file \"core/kit/art/gone.svg\"")]
    [InlineData("""PlaySound("TAP", 1); PlaySound("Gone", 1);""", "sound \"Gone\"")]
    public void NamesInTheCodeMustExist(string line, string missing) =>
        Assert.Equal(
            [$"There is no {missing}, named in Shop.cs:2."],
            new SourceCheck(["shop/there"]).FaultsOf("Shop.cs", $"\n{line}"));

    [Fact]
    public void RangesMustNotOverlap() =>
        Assert.Equal(["Table.Wide overlaps Inside."], IndexCheck.OverlapsIn(typeof(Table)));

    /// <summary>
    /// Each child carries one fault. The hidden and the unloaded window use the same lock and offer
    /// index, so they collide at least with each other.
    /// </summary>
    private static SceneObject FaultyWindow(string name) => new Widget(
        name,
        new Label("wordless").Say(new Phrase($"planted/{name}")),
        new Label("tight").Sized(40, 20).Say(new Phrase("common/level_passed", 1)),
        new Button("idle"),
        new SceneObject("unwired", new Unwired()),
        new SceneObject("squelch", new Menu_SlimeSound { slimeSound = Sounds.Click.Renamed("stray") }),
        new SceneObject("lock", new LockItem { itemIndex = LockIndexes.Slimes[1] }),
        new SceneObject("offer", new TimeBasedItem { itemIndex = OfferIndexes.FreeChest })).Hidden();

    /// <summary>
    /// The gap in the last two patterns lets the other owner be named first.
    /// </summary>
    private static string[] FaultsOfWindow(string name) =>
    [
        $"There is no Russian phrase \"planted/{name}\"",
        $"The label {name}/tight overflows",
        $"The button {name}/idle has no handler",
        $"The reference Unwired.target of {name}/unwired is not set",
        $"The lock {LockIndexes.Slimes[1]} is used twice: .*{name}/lock",
        $"The offer {OfferIndexes.FreeChest} is used twice: .*{name}/offer",
    ];

    /// <summary>
    /// Takes a function, so that what lies behind is built on the click and not along with the
    /// door.
    /// </summary>
    private static Button Door(string name, Func<SceneObject> behind) =>
        new Button(name).Sized(200).OnClick(() => Scenes.Place(behind()));

    private static string Xml(params (string Key, string Text)[] phrases) =>
        $"<a>{string.Concat(phrases.Select(phrase => $"<phrase key='{phrase.Key}' text='{phrase.Text}'/>"))}</a>";

    /// <summary>
    /// The field is declared non-nullable but holds null, and being public it is reported even
    /// before the component is live.
    /// </summary>
    private sealed class Unwired : Component
    {
        public SceneObject target = null!;
    }

    private static class Table
    {
        /// <summary>
        /// Narrow covers 0 to 9 and Wide 10 to 19, so 19 collides with Wide alone.
        /// </summary>
        public const int Inside = 19;
        public static readonly IndexRange Narrow = new(0, 10);
        public static readonly IndexRange Wide = new(10, 10);
    }
}
