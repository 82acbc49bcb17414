using SlimeToy.Match3;

namespace SlimeToy.Match3.Tests;

/// <summary>
/// The clips: the field waits for a sweet's "Destroying", a landing squashes and the player rests after; panels show
/// and hide by their clips on unscaled time, counted while they run.
/// </summary>
public sealed class AnimationTests : GameTest
{
    [Fact]
    public void AHitSweetStaysWhileItsDestroyingClipPlaysAndGoesAfterIt()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var chip = Slot.allActive.Values.Select(slot => slot.chip).OfType<SimpleChip>().First();
        var clips = chip.animator!;
        var player = chip.Owner.Get<ClipPlayer>()!;
        Assert.Contains(ChipClips.Destroying, clips.GetClipNames());

        chip.Hit(new HitContext(HitReason.BombExplosion));
        Game.WaitUntil(() => clips.IsPlaying(ChipClips.Destroying), "the destroying clip", 1);
        Assert.False(player.Current!.Loops);
        Assert.True(chip.IsAlive);
        Assert.Contains(chip, ISlotContent.gravityLockers);
        Game.Wait(ChipClips.DestroyingSeconds + 0.1f);
        Assert.False(chip.IsAlive);
        Assert.DoesNotContain(chip, ISlotContent.gravityLockers);
    }

    public static TheoryData<string> BuiltInCode =>
    [
        "StoneChip", "LavaChip", "Dynamite", "LifeBuoyChip", "Ingredient", "Pearl", "GrayBomb", "GrayColorBomb",
        "HorizontalGrayBomb", "VerticalGrayBomb",
    ];

    [Theory]
    [MemberData(nameof(BuiltInCode))]
    public void ChipsBuiltInCodeSwellInSquashAsTheyLandAndSwellWhilePressed(string template)
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var slot = Slot.allActive.Values.First(slot => slot.chip is SimpleChip);
        var chip = Assert.IsAssignableFrom<IChip>(FieldAssistant.Add(Content.Get(template)!, slot, ItemColor.Red));
        var clips = chip.animator!;
        Assert.Equal(ChipClips.All.Select(clip => clip.Name).Order(), clips.GetClipNames().Order());
        Game.Frames(2);
        Assert.True(clips.IsPlaying(ChipClips.Awake));
        Game.Wait(ChipClips.AwakeSeconds + 0.1f);

        chip.OnLand();
        Game.Frames(2);
        Assert.True(chip.Picture.LocalScale.X > 1 && chip.Picture.LocalScale.Y < 1);
        Game.Wait(ChipClips.LandingSeconds + 0.1f);

        chip.OnPress();
        Game.Wait(0.2f);
        Assert.True(chip.Picture.LocalScale.X > 1.1f);
        chip.OnUnpress();
        Game.Wait(0.2f);
        Assert.Equal(1, chip.Picture.LocalScale.X, 3);
    }

    [Theory]
    [InlineData("Pearl")]
    [InlineData("Dynamite")]
    [InlineData("LifeBuoyChip")]
    public void AHintedChipBuiltInCodePulsesUntilThePlayerMoves(string template)
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var slot = Slot.allActive.Values.First(slot => slot.chip is SimpleChip);
        var chip = Assert.IsAssignableFrom<IChip>(FieldAssistant.Add(Content.Get(template)!, slot, ItemColor.Red));
        Game.Wait(ChipClips.AwakeSeconds + 0.1f);
        chip.Flashing();
        Game.Frames(2);
        Assert.True(chip.animator!.IsPlaying(ChipClips.Flashing));
        Game.Wait(ChipClips.FlashingSeconds + 0.7f);
        Assert.True(chip.animator.IsPlaying(ChipClips.Flashing));
    }

    [Fact]
    public void ASweetSquashesAsItLandsAndItsPlayerRestsOnceTheClipEnds()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        var chip = Slot.allActive.Values.Select(slot => slot.chip).OfType<SimpleChip>().First();
        var player = chip.Owner.Get<ClipPlayer>()!;

        chip.OnLand();
        Game.Frames(2);
        Assert.True(chip.animator!.IsPlaying(ChipClips.Landing));
        Assert.True(chip.Picture.LocalScale.X > 1 && chip.Picture.LocalScale.Y < 1);
        Game.Wait(ChipClips.LandingSeconds + 0.1f);
        Assert.Null(player.Current);
        Assert.Equal(1, chip.Picture.LocalScale.X, 3);

        // A name it has no clip for plays nothing.
        _ = chip.animator.PlayAndWait("Dancing");
        Assert.Equal(ChipClips.Landing, chip.animator.current_clip);
        Assert.Null(player.Current);
    }

    [Fact]
    public void PanelsShowAndHideByTheirClipsEvenWithTimeStoppedAndCountWhileTheyRun()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        Game.WaitUntil(() => CPanel.uiAnimation == 0, "the panels to settle", 2);
        var pages = UIAssistant.main!;
        var wheel = pages.Find("Wheel")!.panels[0];
        var top = pages.Find("Field")!.panels[0];
        var shown = new List<string>();
        UIAssistant.onShowPage += shown.Add;

        // A page sets the game's time as it comes up; its clips run on real time, even where that time is 0.
        pages.Find("Wheel")!.timeScale = 0;
        try
        {
            // Shown: it pops in as the bars above and below the board go, each counted, and is at its own size
            // once the clip ends.
            pages.ShowPage("Wheel");
            Assert.Equal(0, Clock.Scale);
            Assert.True(wheel.Owner.Active && wheel.isPlaying && top.isPlaying);
            Assert.Equal(3, CPanel.uiAnimation);
            Game.Frames(3);
            Assert.InRange(((Widget)wheel.Owner).Alpha, 0.01f, 0.99f);
            Game.Wait(CPanel.ShowSeconds + 0.1f);
            Assert.Equal((0, false, false), (CPanel.uiAnimation, wheel.isPlaying, top.Owner.Active));
            Assert.Equal(Vector3.One, wheel.Owner.LocalScale);
            Assert.Equal(1, ((Widget)wheel.Owner).Alpha);

            // The page shown already is not shown again: no event, and the time stays as it is.
            Clock.Scale = 0.5f;
            pages.ShowPage("Wheel");
            Assert.Equal(["Wheel"], shown);
            Assert.Equal(0.5f, Clock.Scale);

            // Hidden: it stays until its clip ends, hearing no presses; a page asked for meanwhile is refused.
            pages.ShowPage("Field");
            Assert.Equal(1, Clock.Scale);
            Assert.True(wheel.Owner.Active && !wheel.visible && !((Widget)wheel.Owner).InputEnabled);
            pages.ShowPage("Wheel");
            Assert.Equal("Field", pages.current);
            Game.Wait(CPanel.ShowSeconds + 0.1f);
            Assert.False(wheel.Owner.Active);

            // Switched off mid-clip, it gives its count back.
            pages.ShowPage("Wheel");
            Assert.True(CPanel.uiAnimation > 0);
            wheel.Owner.Active = false;
            Game.Wait(CPanel.ShowSeconds + 0.1f);
            Assert.Equal(0, CPanel.uiAnimation);

            // The history keeps the last hundred pages, and going back leaves it ending with the page gone back to.
            for (var i = 0; i < 150; i++)
            {
                pages.ShowPage(i % 2 == 0 ? "PigInAPoke" : "Wheel", immediate: true);
            }

            Assert.Equal(UIAssistant.HistoryLength, pages.history.Count);
            pages.ShowPreviousPage();
            Assert.Equal(("PigInAPoke", UIAssistant.HistoryLength - 1), (pages.current, pages.history.Count));
        }
        finally
        {
            Clock.Scale = 1;
        }
    }

    [Fact]
    public void APanelShownByNameStaysWhileFrozenAndHidingAllTakesEvenTheFrozen()
    {
        Match3Start.Launch(Game, 1);
        Game.WaitUntil(Match3Bot.IsWaiting);
        Game.WaitUntil(() => CPanel.uiAnimation == 0, "the panels to settle", 2);
        var pages = UIAssistant.main!;
        var wheel = pages.Find("Wheel")!.panels[0];
        var pig = pages.Find("PigInAPoke")!.panels[0];
        var page = pages.current;

        // Shown by its name, past the pages: the page stays, and an unknown name does nothing.
        pages.SetPanelVisible(wheel.Owner.Name, true, immediate: false);
        Assert.True(wheel.Owner.Active && wheel.isPlaying);
        Game.Wait(CPanel.ShowSeconds + 0.1f);
        pages.SetPanelVisible("no such panel", false, immediate: true);
        pages.FreezPanel("no such panel", true);
        Assert.Equal((page, true, false), (pages.current, wheel.Owner.Active, wheel.freez));

        // Frozen, the pages that do not list it leave it up; thawed, the next page takes it away.
        pages.FreezPanel(wheel.Owner.Name, true);
        pages.ShowPage("PigInAPoke", immediate: true);
        Assert.True(wheel.Owner.Active && pig.Owner.Active);
        pages.FreezPanel(wheel.Owner.Name, false);
        pages.ShowPage("Field", immediate: true);
        Assert.False(wheel.Owner.Active || pig.Owner.Active);

        // Hidden by name while frozen, it thaws as it comes up again.
        pages.FreezPanel(wheel.Owner.Name, true);
        pages.SetPanelVisible(wheel.Owner.Name, false, immediate: true);
        Assert.False(wheel.Owner.Active);
        pages.SetPanelVisible(wheel.Owner.Name, true, immediate: true);
        Assert.False(wheel.freez);

        // Hiding all takes every panel of every page, a frozen one too, and leaves the history as it is.
        pages.FreezPanel(wheel.Owner.Name, true);
        pages.HideAll(immediate: true);
        Assert.Contains(wheel, pages.panels);
        Assert.All(pages.pages.SelectMany(each => each.panels), panel => Assert.False(panel.Owner.Active));
        Assert.Equal(("Field", 0), (pages.current, CPanel.uiAnimation));
    }
}
