namespace SlimeToy.Pinball.Tests;

/// <summary>The windows, buttons, bars and overlay that the loader makes from their templates.</summary>
public sealed class GuiTests : PinballTest
{
    [Fact]
    public void AWindowIsMadeOnceWhileItLivesAndAfreshAfterItIsHidden()
    {
        Launch();
        var loader = GUILoader.Q;
        var lose = Data.typesWindows.WINDOW_YOU_LOSE;
        var first = loader.GetWindow(lose);
        Assert.Same(first, loader.GetWindow(lose));
        Scenes.Place(first.Owner, Round.Owner.Scene);
        loader.HideWindow(lose);
        Game.Frames(1);
        var second = loader.GetWindow(lose);
        Assert.NotSame(first, second);

        // The new copy's buttons reach the loader again.
        List<ButtonCustomNew> pressed = [];
        loader.eventPressedButton += pressed.Add;
        second.buttons[0].EventClick();
        loader.eventPressedButton -= pressed.Add;
        Assert.Equal([second.buttons[0]], pressed);
    }

    [Fact]
    public void TheGameMenuButtonsComeOncePerStyleAndShowByScreen()
    {
        Launch(PlayOrder.RowOf("wood", Model.BossLevel));
        var loader = GUILoader.Q;
        var manager = Round.managerGUI;
        Assert.Same(manager.buttonGameMenuLeftBoost, loader.GetMenuGameButton(Data.typesButtons.BUTTON_BOOST_LEFT));
        Launch(100, 0.3f);
        Assert.Equal(
            (false, false, true),
            (manager.buttonGameMenuLeftBoost!.Owner.Active, manager.buttonGameMenuRightBoost!.Owner.Active,
                manager.buttonGameMenuRightBossReplay!.Owner.Active));
        Model.typeScreenCurrent = Data.typesScreens.SCREEN_LOADING;
        Assert.False(manager.buttonGameMenuRightBossReplay.Owner.Active);
    }

    [Fact]
    public void TheTopBarShowsTheScoreInPlayAndTheWayBackOffTheWaitingScreen()
    {
        Launch();
        var bar = Round.managerGUI.topBox!;
        Game.Wait(0.5f);
        Assert.False(bar.isOutScreen);
        var screens = Data.typesScreens;
        var buttons = Data.typesButtons;
        bool Shown(TypeButton type) => bar.listButtonCustomNew.Single(button => button.typeButton == type).Owner.Active;
        Assert.Equal((true, false), (Shown(buttons.BUTTON_TO_LEVELS), Shown(buttons.BUTTON_BACK)));
        Model.typeScreenCurrent = screens.SCREEN_SELECT_LEVELS;
        Assert.Equal((false, false, true), (bar.countBalls!.Active, Shown(buttons.BUTTON_TO_LEVELS), Shown(buttons.BUTTON_BACK)));
        Model.typeScreenCurrent = screens.SCREEN_GAMEPLAY;
        Assert.True(bar.GUI_Indication_SCORE!.Owner.Active);
        bar.IsShowFast = false;
        Assert.Equal((true, 0f), (bar.isOutScreen, bar.rc!.Alpha));
    }

    [Fact]
    public void TheOverlayShowsTheWholePercentAndTheRatingStarsLightInTurn()
    {
        Launch();
        var overlay = Round.CreateLoader();
        overlay.SetValue(0.999f);
        Assert.Equal("99%", overlay.gUI_LoaderProgress.textProgress.Text);
        Assert.Equal(0.999f, overlay.gUI_LoaderProgress.fillProgress.Fill);

        var rate = (GUI_Window_Dialog)GUILoader.Q.GetWindow(Data.typesWindows.WINDOW_RATE);
        Round.managerGUI.gui_manager_popup.ShowWindow(rate);
        Assert.Equal(
            ["0", "1", "2", "3", "4"],
            rate.buttons.Where(button => button.typeButton == Data.typesButtons.BUTTON_RATE_STAR).Select(button => button.Name));
        rate.ShowStars(5);
        Game.Wait(1);
        rate.ShowStars(2);
        Game.Wait(1);
        Assert.All(rate.stars, star => Assert.Equal(1, star.Alpha));
        rate.ShowStars(0);
        Assert.All(rate.stars, star => Assert.Equal(0, star.Alpha));
    }
}
