/*
 * Checks small interface helpers, such as the language list, page resets, links, tabs and the
 * damaged-save notice, inside a running game. Each test builds its widgets, opens them with
 * game.Open so that their start-up code runs, then presses, waits or calls entry methods and reads
 * the widgets' state. What is in Store or on disk has to be set before the step that reads it.
 * Dispose closes the driver after each test.
 */
namespace SlimeToy.Core.Tests;

public sealed class WidgetHelperTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ADeactivatedLanguageLosesItsRowAndTheCurrentOneComesFirst()
    {
        Store.SetString("Language", "Russian");
        var settings = SettingsWindow.Build();
        var changer = settings.Get<Pet.LanguageChangerWidget>()!;
        var spare = new Pet.LanguageButton { flagIcon = new Sprite("flag") };
        changer.languagesGrid.Add(new Button("spare", spare));
        // The spare row goes to place 1 because that is where the deactivated language ends up: it
        // is inserted first, and moving the current language, Russian, to the front pushes it to
        // second.
        changer.buttons.Insert(1, spare);
        changer.languages.Insert(0, new() { language = SystemLanguage.Unknown, icon = Art.Disc, deactivate = true });

        game.Open(() => [HubServices.Build(), settings]);

        Assert.True(spare.IsDestroyed);
        Assert.Equal([SystemLanguage.Russian, SystemLanguage.English], changer.buttons.Select(row => row.language));
        Assert.Equal(2 * changer.rowHeight, changer.listBgWidget.Height);
    }

    [Fact]
    public void ShowingAPageAgainResetsWhatIsOnIt()
    {
        var scroll = new ScrollView("list", Axis.Vertical, new Widget("long").Sized(100, 900)).Sized(100);
        var slider = new Slider("slider", new SliderValueFromMemory { key = "volume" });
        var tween = new ScaleTween { From = Vector3.Zero, To = Vector3.One, Duration = 0.2f };
        var page = new Widget("page", scroll, slider, new ResetWhenEnabled { scroll = scroll, isDelay = true })
            .With(tween, new TweenScaleWhenEnabled { ts = tween });
        game.Open(() => [page]);
        // Longer than the 0.2 s tween, so a tween found running at the end must have been started
        // again.
        game.Wait(0.5f);
        var start = scroll.Offset;
        scroll.ScrollIntoView(scroll.Content.Add(new Widget("far").Sized(10).At(0, -400)));
        game.Wait(1);
        Assert.NotEqual(start, scroll.Offset);
        // Changed behind the slider's back; it has to pick up 0.25 when the page is shown again.
        Store.SetFloat("volume", 0.25f);

        page.Active = false;
        page.Active = true;
        // Enough frames for the delayed scroll reset, yet too few for the restarted tween to
        // finish.
        game.Frames(3);

        Assert.Equal((start, 0.25f, true), (scroll.Offset, slider.Value, tween.Running));
    }

    [Fact]
    public void APressActsAtOnceAndAClickOpensTheLink()
    {
        var tab = new Tab { spriteOn = Art.Disc, spriteOff = Art.White };
        var face = new Sprite("face").Sized(200);
        var link = new OpenUrl { andoidURL = "https://example.org/" };
        // This link is not meant for android and has disableParent set, so opening the scene
        // switches off the holder around it without a press.
        var unwanted = new Widget("holder", new Button("other", new OpenUrl { android = false, disableParent = true }));
        var button = new Button("link", face, tab, link, new ActionOnPress { myActionEvent = tab.TabSetActive_True });
        game.Open(() => [button, unwanted]);

        game.Down(0, 0.5f, 0.5f);
        Assert.Same(Art.Disc, face.Art);
        // The press has already changed the tab's picture, but the link must wait for the release
        // that completes the click.
        Assert.Empty(game.Devices.OpenedUrls);
        game.Up(0);

        Assert.Equal([new Uri(link.andoidURL)], game.Devices.OpenedUrls);
        Assert.False(unwanted.Active);
    }

    [Theory]
    [InlineData(0.005f, 0)]
    [InlineData(0.02f, 1)]
    public void ParticlesAgeInRealTimeOnlyWhileTheGameIsPaused(float timeScale, int particlesLeft)
    {
        var emitter = new ParticleEmitter { Lifetime = 0.5f };
        game.Open(() => [new Widget("effect", emitter, new ParticleNoTimeScale())]);
        // A scale of 0.005 counts as paused, so the particle ages a full real second and outlives
        // its 0.5 s. At 0.02 it ages in game time, only 0.02 s, and stays.
        Clock.Scale = timeScale;

        emitter.Emit(1);
        game.Wait(1);

        Assert.Equal(particlesLeft, emitter.Count);
    }

    [Fact]
    public void ADamagedSaveIsReportedOnceInARun()
    {
        // The engine is shut down before its files are overwritten, so the next start is what
        // meets the damaged save.
        game.Engine.Dispose();
        Array.ForEach(Directory.GetFiles(game.DataFolder), file => File.WriteAllText(file, new string('x', 4096)));
        game.Restart();
        game.Wait(0.5f);
        Assert.True(game.ShowsText(new Phrase("store/damaged").Text));
        Assert.Empty(game.OverflowingLabels());

        // Opening the hub again in the same run must not bring the notice back.
        game.Open(HubScene.Name);
        game.Wait(0.5f);
        Assert.False(game.Shows("informer.window"));
    }

    [Fact]
    public void ButtonEntriesShowAndHideTheirTargets()
    {
        // The target starts hidden so that showing it is a visible change.
        var (face, target) = (new Sprite("face"), new Widget("target").Hidden());
        var tab = face.Add(new Tab { spriteOn = Art.Disc, spriteOff = Art.White });
        var mirror = new CopyActive { copyObject = target };
        var settings = SettingsWindow.Build();
        var languages = settings.Get<Pet.LanguageChangerWidget>()!;
        game.Open(() => [HubServices.Build(), settings, face, target]);
        (Action Show, Action Hide, Func<bool> IsShown)[] cases =
        [
            (tab.TabSetActive_True, tab.TabSetActive_False, () => face.Art != Art.White),
            (mirror.SetActiveObject, mirror.SetInactiveObject, () => target.Active),
            (new OpenPopup { toOpen = target }.PublicOnClick, mirror.SetInactiveObject, () => target.Active),
            (languages.OpenLanguages, languages.CloseLanguages, () => languages.languagesContainer.Active),
        ];

        // Two cases share the target, so each pair has to end hidden for the next one to prove
        // anything.
        foreach (var (show, hide, isShown) in cases)
        {
            show();
            Assert.True(isShown());
            hide();
            Assert.False(isShown());
        }
    }
}
