/*
 * Checks the pinball interface through a launched round: windows and menu buttons from GUILoader,
 * the base layer with its style bars, the top bar, the loading overlay and the rating stars.
 * Launch comes first in each test, since the managers are reached through Round.managerGUI. Much
 * of what shows follows from shared state, Model.typeScreenCurrent and Model.current_style. A
 * change of screen takes effect as it is assigned, while a change of style needs a call to
 * SetTopBoxActual on the fixture.
 */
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
        // The frame between hiding and asking again lets the hidden window go; the next request
        // must then build another.
        Game.Frames(1);
        var second = loader.GetWindow(lose);
        Assert.NotSame(first, second);

        // The new copy's buttons reach the loader again.
        List<ButtonCustomNew> pressed = [];
        loader.eventPressedButton += pressed.Add;
        second.buttons[0].EventClick();
        // Delegates made from the same list and method compare equal, so this removes the handler
        // added above.
        loader.eventPressedButton -= pressed.Add;
        Assert.Equal([second.buttons[0]], pressed);
    }

    [Fact]
    public void TheGameMenuButtonsComeOncePerStyleAndShowByScreen()
    {
        Launch(PlayOrder.RowOf("wood", Model.BossLevel));
        var loader = GUILoader.Q;
        var manager = Round.managerGUI.gui_manager_main;
        // Asking the loader again returns the button that the manager already holds, not a second
        // copy.
        Assert.Same(manager.buttonGameMenuLeftBoost, loader.GetMenuGameButton(Data.typesButtons.BUTTON_BOOST_LEFT));
        Launch(100, 0.3f);
        // On the boss board both boost buttons stay hidden and the boss replay button shows in
        // their place.
        Assert.Equal(
            (false, false, true),
            (manager.buttonGameMenuLeftBoost!.Owner.Active, manager.buttonGameMenuRightBoost!.Owner.Active,
                manager.buttonGameMenuRightBossReplay!.Owner.Active));
        // No frame runs between this assignment and the check, so the button must hide within the
        // assignment itself.
        Model.typeScreenCurrent = Data.typesScreens.SCREEN_LOADING;
        Assert.False(manager.buttonGameMenuRightBossReplay.Owner.Active);
    }

    [Fact]
    public void TheBaseLayerInsetsItsAreaByTheScreensShapeAndShowsOnlyTheCurrentStylesBar()
    {
        Launch();
        Game.Wait(0.5f);
        var layer = Round.managerGUI.gui_manager_base;
        var area = layer.area;
        // Finds a widget's upper edge whatever its pivot: at y 20 with height 100 and pivot 0.5,
        // the edge is at 20 + 100 * 0.5 = 70. The lower edge below subtracts the pivot's share
        // instead.
        static float Top(Widget widget) => widget.LocalPosition.Y + widget.Size.Y * (1 - widget.Pivot.Y);
        Assert.Equal(-152.89f, GUI_MANAGER_BASE.TopInset, 0.01f);
        Assert.Equal(Screen.Height / 2f - 152.89f, Top(area), 0.05f);
        Assert.Equal(-Screen.Height / 2f + 10, area.LocalPosition.Y - area.Size.Y * area.Pivot.Y, 0.05f);

        // In play the wood bar stands in the area, at its place under the hub's counters, and the others hide.
        Assert.Equal([true, false, false], layer.listGUITopBox.Select(bar => bar.Owner.Active));
        // The bars stand in the order wood, steam, neon, as the style switches below confirm.
        var wood = layer.listGUITopBox[0];
        Assert.Same(wood, Round.managerGUI.topBox);
        Assert.Equal(Screen.Height / 2f - 238, area.LocalPosition.Y + wood.rc!.LocalPosition.Y, 0.5f);

        // On a small fixture of its own the switch follows the style and skips a bar that is gone.
        var fixtureArea = new Widget("area") { Size = Screen.Size }.With(Anchor.Stretched(Vector2.Zero, Vector2.One));
        var fixture = new GUI_MANAGER_BASE { area = fixtureArea };
        Scenes.Place(new Widget("fixture", fixtureArea, fixture), Round.Owner.Scene);
        Game.Frames(1);
        fixture.Init();
        Assert.Equal(3, fixture.listGUITopBox.Count);
        Model.current_style = "neon";
        fixture.SetTopBoxActual();
        // The half second lets the old bar leave; afterwards a bar is inactive exactly when it is
        // marked as off the screen.
        Game.Wait(0.5f);
        Assert.Equal([false, false, true], fixture.listGUITopBox.Select(bar => bar.Owner.Active));
        Assert.Equal([true, true, false], fixture.listGUITopBox.Select(bar => bar.isOutScreen));
        // Neon is the current bar here, so the next switch starts from a bar that no longer exists
        // and must not touch it.
        fixture.listGUITopBox[2].Owner.Destroy();
        Game.Frames(1);
        Model.current_style = "steam";
        fixture.SetTopBoxActual();
        // Take(2) keeps the check away from the destroyed third bar.
        Assert.Equal([false, true], fixture.listGUITopBox.Take(2).Select(bar => bar.Owner.Active));
        Assert.Same(fixture.listGUITopBox[1], fixture.Current);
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
        // Single also proves that the bar holds exactly one button of the type, since it throws on
        // none or several.
        bool Shown(TypeButton type) => bar.listButtonCustomNew.Single(button => button.typeButton == type).Owner.Active;
        Assert.Equal((true, false), (Shown(buttons.BUTTON_TO_LEVELS), Shown(buttons.BUTTON_BACK)));
        Model.typeScreenCurrent = screens.SCREEN_SELECT_LEVELS;
        Assert.Equal((false, false, true), (bar.countBalls!.Active, Shown(buttons.BUTTON_TO_LEVELS), Shown(buttons.BUTTON_BACK)));
        Model.typeScreenCurrent = screens.SCREEN_GAMEPLAY;
        Assert.True(bar.GUI_Indication_SCORE!.Owner.Active);
        // The fast way skips any easing: the bar is off the screen and fully transparent without a
        // frame passing.
        bar.IsShowFast = false;
        Assert.Equal((true, 0f), (bar.isOutScreen, bar.rc!.Alpha));
    }

    [Fact]
    public void TheOverlayShowsTheWholePercentAndTheRatingStarsLightInTurn()
    {
        Launch();
        var overlay = Round.CreateLoader();
        // The text cuts the fraction off instead of rounding, so 99.9% must not read as 100%
        // before loading is done. The fill keeps the exact value.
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
        // Asking for fewer stars does not put out those already lit: after 5 and then 2, all of
        // them still have full alpha. Zero clears them, and does so within the call.
        rate.ShowStars(2);
        Game.Wait(1);
        Assert.All(rate.stars, star => Assert.Equal(1, star.Alpha));
        rate.ShowStars(0);
        Assert.All(rate.stars, star => Assert.Equal(0, star.Alpha));
    }
}
