/*
 * Tests the room upgrade screens, opened on their own without the slime shop's bot or orders. Open
 * builds them, after which a test taps the upgrade button and a choice, or sets the step index and
 * calls the controller directly. The steps run through four room parts first and then one item
 * place each, so step 4 is the first item. Camera tests feed raw touches frame by frame and read
 * the orthographic size and the room's box.
 */
using SlimeShop;

namespace SlimeToy.SlimeShop.Tests;

public sealed class RoomScreensTests : GameTest
{
    private static RoomUpgradeController Upgrades => RoomUpgradeController.Instance!;

    private static ChooseUpgradeController Chooser => ChooseUpgradeController.Instance!;

    private static RoomUI Room => Upgrades.currentRoomUI!;

    private void Open()
    {
        Game.Open(RoomScreens.Build);
        Game.Frames(3);
    }

    /// <summary>
    /// Takes one whole step. It works only while the upgrade button is shown, which it no longer is
    /// after the last step.
    /// </summary>
    private void Choose(int button)
    {
        Game.Tap("room2d.upgrade");
        Game.Tap($"choice.{button}");
        Game.Frames(1);
    }

    [Fact]
    public void TheUpgradeButtonSpeaksThePlayersLanguage()
    {
        // The language is set before the screen is built, so that the caption is made in it.
        Game.Run("set Language \"Russian\"");
        Open();
        Assert.Equal("Улучшить", Game.Find<Label>("room2d.upgrade/face/caption").Text);
    }

    [Fact]
    public void ThreeSkinsOfferThreeButtonsAndAChoiceAppliesItsSkinClosesAndMovesOn()
    {
        Open();
        Assert.Equal(RoomUpgradeType.Floor, Upgrades.upgradeList[0].type);
        Game.Tap("room2d.upgrade");
        // There are four buttons but three skins, so the fourth stays hidden.
        Assert.Equal([true, true, true, false], Chooser.chooseButtons.Select(button => button.Owner.Active));
        Assert.True(Chooser.chooseWindow.Active);
        Game.Tap("choice.2");
        Game.Frames(1);
        // The choices are numbered from 0, so choice.2 is the third skin.
        var skin = Room.roomData.skins[2];
        Assert.Equal((skin.floorSprite.itemSprite, 1, false), (Room.floorUI.Art, Upgrades.currentUpgradeIndex, Chooser.chooseWindow.Active));
        // A choice must clear the handlers of all the buttons, or the next opening would add to
        // them and one tap would apply several choices.
        Assert.All(Chooser.chooseButtons, button => Assert.Empty(button.onClick));
        Game.Wait(2.1f);
        // After the fade the new floor is fully opaque and the helper drawn for the transition is
        // fully clear.
        Assert.Equal((1f, 0f), (Room.floorUI.Alpha, Room.fadeUIHelper.Alpha));
    }

    [Fact]
    public void AfterTheFourRoomPartsTheFirstItemPlaceIsAShadowAndTheLastStepHidesTheButton()
    {
        Open();
        for (var step = 0; step < 4; step++)
        {
            Choose(0);
        }

        Assert.False(Room.itemsUI[0].Active);
        Game.Tap("room2d.upgrade");
        // Opening the choice already shows the place, in the faded colour, before any item has
        // been picked for it.
        Assert.Equal((true, Room.fadedColor), (Room.itemsUI[0].Active, Room.itemsUI[0].Color));
        Game.Tap("choice.1");
        Game.Wait(1);
        // The picked item has its normal colour and the faded one has passed to the next place.
        Assert.Equal((Room.normalColor, Room.fadedColor), (Room.itemsUI[0].Color, Room.itemsUI[1].Color));
        // Steps 0 to 3 were the room parts and step 4 was the choice above, so the rest begin at
        // 5.
        for (var step = 5; step < Upgrades.upgradeList.Count; step++)
        {
            Choose(0);
        }

        Assert.False(Upgrades.upgradeButton.Active);
    }

    [Fact]
    public void AnItemStepPastTheItemPlacesOpensNoChoiceAndAMissingItemLeavesItsSkinOut()
    {
        Open();
        Room.itemsUI = [.. Room.itemsUI.Take(2)];
        // Step 6 is the third item place, 6 - 4 = 2, and only places 0 and 1 are left.
        Upgrades.currentUpgradeIndex = 6;
        Upgrades.UpgradeRoom();
        Assert.False(Chooser.chooseWindow.Active);

        // Takes the first item out of the second skin only, so step 4 finds two skins to offer;
        // the buttons close up and leave no gap for the missing one.
        Room.roomData.skins[1].itemsSprites.RemoveAll(item => item.itemName == RoomContent.Items[0]);
        Upgrades.currentUpgradeIndex = 4;
        Upgrades.UpgradeRoom();
        Assert.Equal([true, true, false, false], Chooser.chooseButtons.Select(button => button.Owner.Active));
        Assert.Contains(Game.Logs, entry => entry.Message == $"RoomItem with name {RoomContent.Items[0]} not found!");
    }

    [Theory]
    [InlineData(300, 300, 200, 200)]
    [InlineData(100, 400, 50, 200)]
    [InlineData(400, 100, 200, 50)]
    public void AnIconIsFittedAlongItsLongerSide(float width, float height, float shownWidth, float shownHeight)
    {
        Open();
        var art = Art.Drawn($"test.icon.{width}.{height}", new Vector2(width, height), _ => { });
        var button = Chooser.chooseButtons[0];
        button.SetNewIcon(art);
        // The longer side becomes 200 and the other keeps its proportion: 100 by 400 is scaled by
        // 0.5 to 50 by 200.
        Assert.Equal(new Vector2(shownWidth, shownHeight), button.buttonIcon.Size);
    }

    [Fact]
    public void SpreadingTwoFingersZoomsOutByFourASecondUpToOneAndPinchingZoomsIn()
    {
        Open();
        var camera = CameraController.Instance!.camera;
        camera.OrthographicSize = 0.5f;
        Game.Down(1, 0.45f, 0.5f);
        Game.Down(2, 0.55f, 0.5f);
        // The first pass repeats the starting positions, so five of the six frames really spread
        // the fingers.
        for (var frame = 0; frame < 6; frame++)
        {
            Game.Engine.Input.TouchMoved(1, Gestures.ToScreen(new Vector2(0.45f - 0.01f * frame, 0.5f)));
            Game.Engine.Input.TouchMoved(2, Gestures.ToScreen(new Vector2(0.55f + 0.01f * frame, 0.5f)));
            Game.Frames(1);
        }

        // Each frame of spreading adds four times the frame's seconds, whatever distance the
        // fingers cover. The range of three to seven frames allows for when the gesture is first
        // noticed.
        Assert.InRange(camera.OrthographicSize, 0.5f + 3 * GameDriver.FrameSeconds * 4, 0.5f + 7 * GameDriver.FrameSeconds * 4);
        // Carries on from the positions where the last loop ended, 0.4 and 0.6, long enough to run
        // into the upper limit of 1.
        for (var frame = 0; frame < 40; frame++)
        {
            Game.Engine.Input.TouchMoved(1, Gestures.ToScreen(new Vector2(0.4f - 0.002f * frame, 0.5f)));
            Game.Engine.Input.TouchMoved(2, Gestures.ToScreen(new Vector2(0.6f + 0.002f * frame, 0.5f)));
            Game.Frames(1);
        }

        Assert.Equal(1, camera.OrthographicSize);
        // From 0.3 and 0.7 the fingers close to about 0.456 and 0.544 without crossing, which
        // would turn the pinch into a spread. The size stops at its lower limit of 0.5.
        for (var frame = 0; frame < 40; frame++)
        {
            Game.Engine.Input.TouchMoved(1, Gestures.ToScreen(new Vector2(0.3f + 0.004f * frame, 0.5f)));
            Game.Engine.Input.TouchMoved(2, Gestures.ToScreen(new Vector2(0.7f - 0.004f * frame, 0.5f)));
            Game.Frames(1);
        }

        Assert.Equal(0.5f, camera.OrthographicSize);
    }

    [Fact]
    public void TheRoomIsSeenThroughTheCameraAtItsSizeAndTwiceAsLargeAtHalfTheSizeAndADragFollowsTheFinger()
    {
        Open();
        var camera = CameraController.Instance!.camera;
        var room = (Widget)CameraController.Instance.roomDragObject;
        Assert.Equal(1000, room.Box.Width, 1);
        camera.OrthographicSize = 0.5f;
        Game.Frames(1);
        // The width goes inversely with the camera's size, so half the size shows the room twice
        // as wide.
        Assert.Equal(2000, room.Box.Width, 1);
        // The room is the player's once the camera has been asked to it, two seconds after the start.
        Game.Wait(2.1f);
        var before = room.Box.Centre;
        Game.Down(Finger.MouseId, 0.5f, 0.45f);
        // The finger crosses 0.08 of the width, about 86 of 1080 units; the room may follow by no
        // more than that, give or take one, and by at least 60.
        Game.Move(Finger.MouseId, 0.58f, 0.45f, 0.4f);
        Game.Up(Finger.MouseId);
        Game.Frames(1);

        // A tenth of the screen's 1080 units, less what the finger moves before it counts as a drag.
        Assert.InRange(room.Box.Centre.X - before.X, 60, 0.08f * Screen.Width + 1);
    }

    [Fact]
    public void TheDebugButtonsShowEachSkinAndTheDefaultHidesTheItems()
    {
        Open();
        Game.Tap("skin.3");
        // These buttons count from 1, unlike the choices, so skin.3 is the skin at index 2.
        var skin = Room.roomData.skins[2];
        Assert.Equal(skin.counterSprite.itemSprite, Room.counterUI.Art);
        Assert.All(Room.itemsUI, place => Assert.True(place.Active));
        Game.Tap("skin.default");
        Assert.Equal(Room.roomData.defaultSkin.floorSprite.itemSprite, Room.floorUI.Art);
        // The default skin covers only the room's own parts, so the item places shown by the other
        // skins have to be hidden again.
        Assert.All(Room.itemsUI, place => Assert.False(place.Active));
    }
}
