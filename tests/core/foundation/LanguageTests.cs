/*
 * Checks how the game picks its language and which texts follow a later change. The main phrases
 * follow the stored choice first and the system language second, while the small tables look at
 * the system alone. Each test sets language and store before opening a scene with the hub
 * services, because the choice is made during that opening. Labels are then compared by their
 * text, mostly Russian against English.
 */
namespace SlimeToy.Core.Tests;

public sealed class LanguageTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// German has no texts here and falls back to English. A stored value that names no language is
    /// ignored, and 7 is included because a plain enum parse accepts digits.
    /// </summary>
    [Theory]
    [InlineData("ru", null, "Russian")]
    [InlineData("de", null, "English")]
    [InlineData("ru", "English", "English")]
    [InlineData("ru", "nonsense", "Russian")]
    [InlineData("ru", "7", "Russian")]
    public void TheStoredLanguageComesBeforeTheSystems(string system, string? stored, string expected)
    {
        game.Language = system;
        if (stored is not null)
        {
            Store.SetString("Language", stored);
        }

        game.Open(() => [HubServices.Build()]);

        // The result is written back, so a bad stored value is replaced by the language in use.
        Assert.Equal(expected, Store.GetString("Language"));
        Assert.Equal(expected == "Russian" ? "Да" : "Yes", new Phrase("common/yes").Text);
        // An unknown key comes back as its own text.
        Assert.Equal("no/such_key", new Phrase("no/such_key").Text);
    }

    /// <summary>
    /// The game opens in English, and Russian is then chosen in the settings. Each label gets its
    /// text in a different way, so the expected list shows which ways keep following the language.
    /// </summary>
    [Fact]
    public void AChoiceInTheDropDownReachesOnlyTheLabelsThatFollowIt()
    {
        Store.SetInt("best", 7);
        var live = new Label("live").Say(new Phrase("common/level_passed", 3));
        var hidden = new Label("hidden").Say(new Phrase("common/no")).Hidden();
        var overwritten = new Label("overwritten").Say(new Phrase("common/no"));
        var once = new Label("once", "", new LanguageLabelWidget { key = "common/yes" });
        var stored = new Label("stored", "",
            new PreferenceToUILabel { preferenceKey = "best", prefix = "common/level", postfix = "!" });
        var example = new Label("example");
        example.Add(new LocalizationFromCodeExample { uGuiLabel = example });
        game.Open(() =>
        [
            HubServices.Build(), SettingsWindow.Gear(), SettingsWindow.Build(),
            live, hidden, overwritten, once, stored, example,
        ]);
        // Writing the text directly cuts the label off from its phrase, so it must still read 42
        // after the change.
        overwritten.Text = "42";

        game.Run("tap settings\nwait 0.5\ntap language\ntap language.other");
        // The label was hidden during the change and has to show the new language once it appears.
        hidden.Active = true;

        Label[] labels = [live, hidden, overwritten, once, stored, example];
        Assert.Equal(
            ["Уровень 3 пройден", "Нет", "42", "Yes", "Уровень 7 !", "Уровень 1 пройден"],
            labels.Select(label => label.Text));
        Assert.False(game.Shows("language.other"));
        Assert.True(game.ShowsText("Русский"));
    }

    [Fact]
    public void TheSelectorWrapsBothWaysWithoutTellingTheLabels()
    {
        var selector = new LanguageSelector { next = new Button("next"), previous = new Button("previous") };
        var label = new Label("label").Say(new Phrase("common/yes"));
        game.Open(() => [HubServices.Build(), label.With(selector, selector.next, selector.previous)]);
        var visited = new List<SystemLanguage>();
        // The language is read inside the event, so the list also proves that it has already
        // changed when the event is raised.
        LanguageSelector.Stepped += () => visited.Add(LocalizationAssistant.main!.current_language);

        // With two languages a step back from English wraps to Russian, the next step wraps
        // forward to English, and one more reaches Russian again.
        selector.previous.Click();
        selector.next.Click();
        selector.next.Click();

        Assert.Equal([SystemLanguage.Russian, SystemLanguage.English, SystemLanguage.Russian], visited);
        // The language is now Russian, but stepping does not refresh labels already on screen.
        Assert.Equal("Yes", label.Text);
    }

    [Fact]
    public void TheSmallTablesFollowTheSystemAndNotTheChoice()
    {
        game.Language = "ru";
        // System and stored choice disagree on purpose; Russian results below prove that the
        // tables ignore the choice.
        Store.SetString("Language", "English");
        Label[] labels =
            [new("plain", "", new TLabel { keyLocalization = "play" }), new("a"), new("b"), new("c", "kept")];
        var sprite = new Sprite("sprite");
        var texts = new LanguageTexts { texts = [new() { name = "hi", russian = "привет" }, new() { name = "None" }] };
        // The strings are picked by this call, so it must come after the system language is set.
        texts.UpdateLocalizedStrings();
        var changer = new LanguageChanger
        {
            labelsLanguageInfo =
            [
                new() { uiLabel = labels[2], localizedStrings = [new(SystemLanguage.English, "fallback")] },
                new() { uiLabel = labels[3] },
            ],
            spritesLanguageInfo =
                [new() { ui2dSprite = sprite, localizedSprites = [new(SystemLanguage.Russian, Art.Disc)] }],
        };
        var basic = new LocalizationKSV.Basic_Localization { labels = [new(labels[1], "да", "yes")] };

        game.Open(() => [HubServices.Build(), new SceneObject("tables", [texts, changer, basic, sprite, .. labels])]);

        // The third label has no Russian entry and takes its English one; the fourth has no
        // entries and keeps what it had.
        Assert.Equal(["Играть", "да", "fallback", "kept"], labels.Select(label => label.Text));
        Assert.Same(Art.Disc, sprite.Art);
        // An entry without a translation gives back its name.
        Assert.Equal(("привет", "None"), (texts.GetText("hi"), texts.GetText("None")));
        // Setting the language on the shared table refreshes a label already shown, without
        // reopening the scene.
        TLabelLocalize.Instance.Language = Language.EN;
        Assert.Equal(("Play", "---"), (labels[0].Text, TLabelLocalize.Instance.GetTextByKey("missing")));
    }

    [Fact]
    public void EnglishIsTheOtherSideOfABasicTableAndAPhraseCanBeReplaced()
    {
        var label = new Label("label");
        var basic = new LocalizationKSV.Basic_Localization { labels = [new(label, "да", "yes")] };
        game.Open(() => [HubServices.Build(), new SceneObject("table", basic, label)]);

        // The replacement is seen by a phrase made afterwards from the same key.
        LocalizationAssistant.main!["common/next"] = "Onward";

        Assert.Equal(("yes", "Onward"), (label.Text, new Phrase("common/next").Text));
    }
}
