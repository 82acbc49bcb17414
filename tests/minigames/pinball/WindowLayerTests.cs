/*
 * Checks how the GUI manager answers a request for a window: OpenWindow switches the background
 * and main layers, and keeps a full-screen window in first_window and a popup in second_window.
 * The popup layer animates its dim and its area over time, so the tests wait between a call and
 * its result, and wait a frame before checking that a window is destroyed. Two theories go further
 * and launch chosen boards, to check their titles and the free space around the skip offer. Set
 * and Depth are small helpers for the layer tests.
 */
namespace SlimeToy.Pinball.Tests;

/// <summary>Which layers a requested window shows, and how the popup layer brings a window in and out.</summary>
public sealed class WindowLayerTests : PinballTest
{
    [Fact]
    public void EachWindowTypeShowsItsLayers()
    {
        Launch();
        var manager = Round.managerGUI;
        var windows = Data.typesWindows;
        (TypeWindow Window, bool? Background, bool? Main)[] table =
        [
            (windows.WINDOW_SHOP, true, false),
            (windows.WINDOW_ACHIEV, true, false),
            (windows.WINDOW_GAMEMENU, false, true),
            (windows.WINDOW_GAMEPLAY, false, true),
            (windows.WINDOW_LOADING, false, false),
            (windows.WINDOW_UNLOCK_LEVEL, false, false),
            (windows.WINDOW_WATCH_REWARDS, false, false),
            (windows.WINDOW_YOU_WIN_BOSS, false, false),
            (windows.WINDOW_SELECT_WINDOW, false, false),

            // These leave both layers as they were.
            (windows.WINDOW_RATE, null, null),
            (windows.WINDOW_NO_COIN, null, null),
        ];
        // A null in the table means that the layer keeps its state. Set then starts it as shown,
        // since null is not true, and a window that hid it would fail.
        foreach (var (window, background, main) in table)
        {
            // Start from the opposite of what is expected, so that an untouched layer shows.
            Set(manager.gui_manager_background, background is not true);
            Set(manager.gui_manager_main, main is not true);

            // Both elements would take the name IsShown, and C# drops such duplicate inferred
            // names, so the tuple is read through Item1 and Item2.
            var before = (manager.gui_manager_background.IsShown, manager.gui_manager_main.IsShown);
            manager.OpenWindow(window);
            var after = (manager.gui_manager_background.IsShown, manager.gui_manager_main.IsShown);
            // An expected value replaces the earlier state where the table gives one; otherwise
            // the earlier state must have survived the call.
            Assert.True(
                (background ?? before.Item1, main ?? before.Item2) == after,
                window._text + ": " + after);
        }

        // The background layer takes and blocks presses only while it shows.
        manager.OpenWindow(windows.WINDOW_SHOP);
        Assert.Equal((true, true), (manager.gui_manager_background.cg!.InputEnabled, manager.gui_manager_background.cg.BlocksPointer));
    }

    [Fact]
    public void AWinAskedForOverTheLoseWindowIsIgnoredAndPlayClosesThePopup()
    {
        Launch();
        var manager = Round.managerGUI;
        var popup = manager.gui_manager_popup;
        var windows = Data.typesWindows;
        // The order is compared with the depth summed over the parents, not with the layer's own
        // number alone.
        Assert.Equal(Data.ordersLayers.ORDER_GUI_POPUP, Depth(popup.cg!));
        Assert.False(popup.IsShown);

        manager.OpenWindow(windows.WINDOW_YOU_LOSE);
        var lose = manager.second_window!;
        // The win request arrives while the lose window is open. It must neither replace that
        // window nor change its type.
        manager.OpenWindow(windows.WINDOW_YOU_WIN);
        Assert.Same(lose, manager.second_window);
        Assert.Equal(windows.WINDOW_YOU_LOSE, manager.second_window!.typeWindow);
        Game.Wait(0.5f);

        // The hub's lose dialog dims by itself: the layer takes the presses under it and adds no dim of its own.
        Assert.Equal((true, true, 0f), (popup.IsShown, popup.cg!.InputEnabled, popup.blackScreenImage.Alpha));
        Assert.True(lose.Owner.Active);

        manager.OpenWindow(windows.WINDOW_GAMEPLAY);
        Game.Frames(1);
        // The reference is dropped and the window destroyed within a frame, but the layer needs a
        // further 0.3 seconds before it is hidden and stops taking presses.
        Assert.Null(manager.second_window);
        Assert.True(lose.Owner.IsDestroyed);
        Game.Wait(0.3f);
        Assert.Equal((false, false, false), (popup.IsShown, popup.cg.InputEnabled, popup.cg.BlocksPointer));
    }

    [Fact]
    public void TheGameMenuDestroysAFullScreenWindow()
    {
        Launch();
        var manager = Round.managerGUI;
        var windows = Data.typesWindows;
        var shop = GUILoader.Q.GetWindow(windows.WINDOW_SHOP);
        Scenes.Place(shop.Owner, Round.Owner.Scene);
        // The shop is put into first_window by hand, so the test does not depend on how a
        // full-screen window normally gets there.
        manager.first_window = shop;
        manager.OpenWindow(windows.WINDOW_GAMEPLAY);
        // Gameplay leaves the full-screen window alone; it is the game menu that clears it.
        Assert.Same(shop, manager.first_window);
        manager.OpenWindow(windows.WINDOW_GAMEMENU);
        Game.Frames(1);
        Assert.Null(manager.first_window);
        Assert.True(shop.Owner.IsDestroyed);
        // Asking the loader again must give a new shop, since the earlier one is destroyed and
        // could not be shown.
        Assert.NotSame(shop, GUILoader.Q.GetWindow(windows.WINDOW_SHOP));
    }

    [Fact]
    public void APlainWindowPopsInOverTheDimAndShrinksAwayAndALateCallbackFindsNoLayer()
    {
        Launch();
        var popup = Round.managerGUI.gui_manager_popup;
        var window = new WindowGUI { typeWindow = Data.typesWindows.WINDOW_YOU_WIN };
        var widget = new Widget("plain window", window) { Size = new Vector2(400) };
        Scenes.Place(widget, Round.Owner.Scene);
        Game.Frames(1);
        window.Init();

        popup.ShowWindow(window);
        Assert.Same(popup.area, widget.Parent);
        Assert.Equal(GUI_MANAGER_POPUP.WindowAt, widget.LocalPosition);
        // The area starts at scale 0 as soon as the window is shown, so the window is not seen at
        // full size before it grows.
        Assert.Equal(0, popup.area.LocalScale.X);
        Game.Wait(0.2f);
        Assert.True(popup.IsShown);
        Assert.Equal(GUI_MANAGER_POPUP.DimAlpha, popup.blackScreenImage.Alpha, 0.01f);
        // After 0.2 seconds the dim is complete but the area is still growing; by 0.5 seconds it
        // has reached full size.
        Assert.InRange(popup.area.LocalScale.X, 0.5f, 0.999f);
        Game.Wait(0.3f);
        Assert.Equal(1, popup.area.LocalScale.X, 0.001f);

        popup.HideWindow();
        Game.Wait(0.1f);
        // On the way out the dim goes first: at 0.1 seconds it is already 0 while the layer still
        // counts as shown. The layer is hidden once the area has shrunk too, by 0.3 seconds.
        Assert.Equal((0f, true), (popup.blackScreenImage.Alpha, popup.IsShown));
        Game.Wait(0.2f);
        Assert.Equal((0f, false), (popup.area.LocalScale.X, popup.IsShown));

        // A show that starts again, then a layer destroyed mid-animation: its callbacks change nothing and throw nothing.
        popup.ShowWindow(window);
        popup.HideWindow();
        popup.Owner.Destroy();
        Game.Wait(0.5f);
        Assert.True(popup.IsDestroyed);
    }

    /// <summary>
    /// The passed titles are not made by adding one fixed ending: in Russian the bosses take a
    /// plain word, while the numbered wood board takes a colon and another form of the word. A new
    /// language or style therefore needs its own row here.
    /// </summary>
    [Theory]
    [InlineData("en", "steam", Model.BossLevel, "Steam Boss", "Steam Boss Passed")]
    [InlineData("ru", "steam", Model.BossLevel, "Паровой босс", "Паровой босс пройден")]
    [InlineData("ru", "neon", Model.BossLevel, "Неоновый босс", "Неоновый босс пройден")]
    [InlineData("en", "neon", "12", "Neon 12", "Neon 12 Passed")]
    [InlineData("ru", "wood", "3", "Дерево 3", "Дерево 3: пройдено")]
    public void ABoardFromTheHubIsTitledAsItsMenuTileNamesIt(string language, string style, string levelName, string bar, string passed)
    {
        // The language is chosen before the board is launched, so that the title is built in it.
        Game.Run("language " + language);
        Launch(PlayOrder.RowOf(style, levelName));
        Assert.NotNull(MVL_Helper.Instance);
        Game.Wait(0.5f);
        Assert.Equal(bar, ((Candy)Round.managerGUI.topBox!.Owner.Child("level")!).Label.Text);
        // Ends the round as won; the three seconds let the win window arrive before the script
        // looks for its text.
        Round.ActionOnEventGameOver(true);
        Game.Wait(3);
        Game.Run("expect-shown win\nexpect-text \"" + passed + "\"");
    }

    [Theory]
    [InlineData("wood", "1")]
    [InlineData("wood", "20")]
    [InlineData("steam", "10")]
    [InlineData("steam", Model.BossLevel)]
    [InlineData("neon", "15")]
    [InlineData("neon", Model.BossLevel)]
    public void TheSkipOfferCoversNoPieceInPlay(string style, string levelName)
    {
        Launch(PlayOrder.RowOf(style, levelName));
        Game.Wait(0.3f);

        // The offer's square, carried from the widgets' units into the board's, meets no collider.
        var half = SlimeToy.Minigames.GameHud.ButtonSize / 2 / PinballScene.UnitsPerWorld;
        // Widget units are divided by UnitsPerWorld to get board units, and the camera's position
        // is added because the offer's place is measured from the camera and not from the board's
        // origin.
        var centre = PinballHud.SkipAt / PinballScene.UnitsPerWorld + PinballScene.CameraAt.XY();
        List<Collider2D> found = [];
        // Tests nine points of the square: its centre, the four corners and the middles of the
        // four sides. For example, x -1 and y 1 is one of the corners.
        for (var x = -1; x <= 1; x++)
        {
            for (var y = -1; y <= 1; y++)
            {
                World2D.Overlap(centre + new Vector2(x, y) * half, 0, found);
                // A single hit fails the test here, so the shared list is still empty whenever the
                // next point is tested.
                Assert.True(found.Count == 0, style + " " + levelName + ": " + string.Join(", ", found.Select(hit => hit.Owner.Name)));
            }
        }
    }

    private static void Set(GUI_MANAGER_LAYER layer, bool isShown)
    {
        if (isShown)
        {
            layer.Show();
        }
        else
        {
            layer.Hide();
        }
    }

    private static int Depth(Widget widget)
    {
        var depth = 0;
        // Adds up the depths from the widget to the root. A parent that is a plain scene object
        // counts as 0 and does not stop the walk, so a widget of depth 5 inside one of depth 10
        // gives 15.
        for (SceneObject? node = widget; node is not null; node = node.Parent)
        {
            depth += (node as Widget)?.Depth ?? 0;
        }

        return depth;
    }
}
