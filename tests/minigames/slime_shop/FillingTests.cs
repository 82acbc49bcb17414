/*
 * Follows the slime's surface from the first glue to the wash before repainting: when bumps come,
 * what shape they leave, how dents heal and what a restart resets. Most tests launch, start the
 * order and then either fill through the bot or hold a finger on the mould for a chosen time,
 * which stops partway. They read the bumps from the circles controller and the heights from the
 * part meshes. The test of a single bump needs no game at all.
 */
namespace SlimeToy.SlimeShop.Tests;

public sealed class FillingTests : SlimeShopTest
{
    private static SM_FillingForm_CirclesController Circles => SM_FillingFormController.Instance!.circlesController;

    /// <summary>
    /// Pours for a set time and lets go, unlike the bot's Fill, which completes the stage. The
    /// first two seconds raise nothing: one goes to the aim and one to the glue before its first
    /// bump.
    /// </summary>
    private void HoldOnTheMould(float seconds)
    {
        var finger = SlimeShopBot.FingerFor(SlimeShopBot.Middle);
        Game.Down(Finger.MouseId, finger.X, finger.Y);
        Game.Wait(seconds);
        Game.Up(Finger.MouseId);
    }

    [Fact]
    public void BumpsComeASecondAfterTheGlueAtMostOneAFifthOfASecondAndTheFortyFirstEndsTheStage()
    {
        Launch();
        Bot.Start();
        var finger = SlimeShopBot.FingerFor(SlimeShopBot.Middle);
        Game.Down(Finger.MouseId, finger.X, finger.Y);

        // The aim fills in a second, and the glue raises its first bump a second after it lands.
        Game.Wait(1.9f);
        Assert.Equal(0, Circles.curCircleIndex);
        Game.Wait(0.7f);
        // The finger has now been down for 2.6 seconds. With the first bump at 2.0 and a fifth of
        // a second between bumps, at most about four can have come; the range leaves room for
        // frame timing.
        Assert.InRange(Circles.curCircleIndex, 2, 5);
        Game.WaitUntil(() => Circles.curCircleIndex == SM_FillingFormController_Circle.Count, "forty bumps");
        // Reaching the full count does not end the stage by itself: the shop is still filling
        // here, and moves on to painting only with the bump after it.
        Assert.Equal(SM_MainController_State.FillingForm, Shop.state);
        Game.WaitUntil(() => Shop.state == SM_MainController_State.Painting, "the painting");
        Game.Up(Finger.MouseId);
        // The finger was held across the change of stage, so its release must still clear the
        // touch.
        Assert.False(Shop.isTouch);
        Assert.True(Slime.meshes.All(part => part.isEnabledStretch));
        Assert.Null(Slime.form);
    }

    [Fact]
    public void AFullMouldSetsAsADomeHighestInTheMiddleAndLowAtTheWall()
    {
        Launch();
        Bot.Start();
        Bot.Fill();
        // Pairs each raised vertex's distance from the middle of its part's plane with its height.
        // Vertices that are not raised are left out, since they would pull the figures for the
        // wall down.
        var tops = Slime.meshes
            .SelectMany(part => Enumerable.Range(0, part.VertexCount).Where(part.IsRaised)
                .Select(i => (Reach: new Vector2(part.EditableMesh!.Vertices[i].X, part.EditableMesh.Vertices[i].Y).Length(), Height: part.Height(i))))
            .ToArray();
        var farthest = tops.Max(top => top.Reach);
        var middle = tops.Where(top => top.Reach < 1.5f).Max(top => top.Height);
        // Only the outermost 0.3 counts as the wall, measured from the farthest raised vertex
        // rather than from a fixed radius.
        var wall = tops.Where(top => top.Reach > farthest - 0.3f).Max(top => top.Height);
        Assert.True(middle > 2.5f, $"the middle stands {middle} high");
        Assert.True(wall < middle * 0.5f, $"the wall stands {wall} high, the middle {middle}");
    }

    [Fact]
    public void ARestartFlattensTheSurfaceAndTheBumpsKeepTheirSizes()
    {
        Launch();
        Bot.Start();
        // Three seconds leave about one for bumps, enough to raise the surface but far too few to
        // end the stage.
        HoldOnTheMould(3);
        var part = Slime.meshes[0];
        Assert.Contains(Enumerable.Range(0, part.VertexCount), i => part.Height(i) > 0.2f);
        // Taken before the restart, to show that it clears the heights and the count but does not
        // draw new sizes.
        var bigOnes = Circles.circles.Select(circle => (circle.isBig, circle.maxSize)).ToArray();
        Shop.BtnReset();
        Game.Frames(2);
        Assert.Equal(0, Circles.curCircleIndex);
        Assert.All(Enumerable.Range(0, part.VertexCount).Where(part.IsRaised), i => Assert.Equal(0, part.Height(i)));
        Assert.Equal(bigOnes, Circles.circles.Select(circle => (circle.isBig, circle.maxSize)));
        // Which of the forty bumps are big is fixed by position and not by chance.
        Assert.Equal([5, 12, 20, 27], Enumerable.Range(0, 40).Where(i => Circles.circles[i].isBig));
    }

    [Fact]
    public void TheFirstBumpTakesTheLessonAwayAndBringsARestartThatAPlayerCanPress()
    {
        Launch(withLesson: true);
        Bot.Start();
        var filling = SM_FillingFormController.Instance!;
        Assert.True(filling.tutorialUI!.ActiveInTree);
        Game.Run("expect-hidden fill.again");
        var finger = SlimeShopBot.FingerFor(SlimeShopBot.Middle);
        Game.Down(Finger.MouseId, finger.X, finger.Y);
        Game.WaitUntil(() => Circles.curCircleIndex > 0, "the first bump");
        Game.Up(Finger.MouseId);
        Game.Frames(1);
        Assert.Null(filling.tutorialUI);
        // The lesson goes with the first bump, but the restart button comes later, hence the wait
        // before it is tapped.
        Assert.False(filling.btnRestart!.ActiveInTree);
        Game.Wait(1.5f);
        Game.Tap("fill.again");
        Game.Frames(1);
        Assert.Equal(0, Circles.curCircleIndex);
        Assert.Equal(SM_MainController_State.FillingForm, Shop.state);
        Game.Run("expect-hidden fill.again");
    }

    [Fact]
    public void ADentStaysWithinOneBelowTheFilledShapeAndHealsBackToIt()
    {
        Launch();
        Bot.Start();
        Bot.Fill();
        var part = Slime.meshes[0];
        var rest = Enumerable.Range(0, part.VertexCount).Select(part.RestHeight).ToArray();
        // The touch is put at the part's middle, at the height of its highest resting vertex, and
        // turned into world space because InkTouch is given a world point.
        var centre = part.Owner.ToWorld(new Vector3(0, 0, rest.Max()));
        // Five touches on one spot would add up to a deep hole if dents were not limited; the
        // check below allows one unit under the resting height, plus rounding.
        for (var i = 0; i < 5; i++)
        {
            part.InkTouch(centre);
        }

        Assert.All(Enumerable.Range(0, part.VertexCount), i => Assert.InRange(part.Height(i), rest[i] - 1.0001f, rest[i] + 0.0001f));
        Assert.Contains(Enumerable.Range(0, part.VertexCount), i => part.Height(i) < rest[i] - 0.5f);
        Game.Wait(1.2f);
        Assert.All(Enumerable.Range(0, part.VertexCount), i => Assert.Equal(rest[i], part.Height(i), 4));
        // Healing must also leave the unraised vertices under the threshold, or they would pass
        // for raised ones.
        Assert.All(Enumerable.Range(0, part.VertexCount).Where(i => !part.IsRaised(i)), i => Assert.True(part.Height(i) < SM_FillingForm_Mesh.RaisedFrom));
    }

    [Fact]
    public void TheCollidersStayFlatWhileTheGluePoursAndTakeTheShapeForPaintingAndTheStreamReusesItsSegments()
    {
        Launch();
        Bot.Start();
        // Five seconds bring at most about sixteen bumps, so the stage is still filling when the
        // ray is cast.
        HoldOnTheMould(5);
        var top = SlimeShopBot.Middle + new Vector3(0, 10, 0);
        var part = World3D.Ray(top, -Vector3.UnitY, 20, 1 << 24)!.Value;
        // The ray meets the part almost at the mould's middle although bumps already stand there;
        // after the fill the same ray must hit more than 0.5 above it.
        Assert.InRange(part.Point.Y - SlimeShopBot.Middle.Y, -0.001f, 0.05f);
        var segments = SM_MeshFlow.Instance!.SegmentCount;
        Assert.InRange(segments, 2, 12);
        Bot.Fill();
        // Pouring the rest of the mould adds no segment, so the stream's length does not grow with
        // the time poured.
        Assert.Equal(segments, SM_MeshFlow.Instance.SegmentCount);
        var filled = World3D.Ray(top, -Vector3.UnitY, 20, 1 << 24)!.Value;
        Assert.True(filled.Point.Y - SlimeShopBot.Middle.Y > 0.5f, $"the painted slime is hit at {filled.Point.Y - SlimeShopBot.Middle.Y:0.00}");
    }

    [Fact]
    public void AJarOfThreeColoursTintsTheFifthToppingWithItsSecondAndARestartWashesEveryPartWhite()
    {
        Launch();
        Bot.Start();
        Bot.Fill();
        Bot.Paint(right: true);
        var jar = SM_JarController.Instance!;
        jar.jarColors = [Color.Hex(0xff0000), Color.Hex(0x00ff00), Color.Hex(0x0000ff)];
        // Index 4 is the fifth topping. With three colours the choice wraps round, 4 % 3 = 1,
        // which is the second, green.
        jar.SetCurItemIndex(4);
        Assert.Equal(Color.Hex(0x00ff00), jar.jarMaterial!.Color);
        // Going back to painting from a later stage runs the same wash as a restart: every part
        // loses its colour index and its canvas turns white.
        Shop.SetState(SM_MainController_State.Painting);
        Assert.All(Slime.currentColors, colour => Assert.Equal(-1, colour));
        var painter = Slime.meshes[1].Owner.Get<MeshPainter>()!;
        Assert.All(painter.Canvas.Pixels.ToArray(), pixel => Assert.True(pixel.R == 255 && pixel.G == 255 && pixel.B == 255, $"{pixel}"));

        // The paint's relief is laid flat by the wash, and the relief of what is painted next is as steep as before.
        var heights = painter.Heights!.Pixels.ToArray();
        Assert.True(heights.Max(pixel => pixel.R) - heights.Min(pixel => pixel.R) <= 2, "the washed part is flat");
        Assert.Equal(SM_PaintController.PaintRelief, painter.NormalScale);
    }

    [Fact]
    public void BumpsStartPartGrownTheLaterTheyCome()
    {
        var circle = new SM_FillingFormController_Circle { maxSize = 3, maxHeight = 2 };
        circle.Init(Vector3.Zero, 0);
        Assert.Equal((0f, 0f), (circle.size, circle.height));
        var last = new SM_FillingFormController_Circle { maxSize = 3, maxHeight = 2 };
        last.Init(Vector3.Zero, 39);
        // The bump at index 39 starts at 39/40 of 0.8 of its full size: 0.975 × 0.8 × 3 = 2.34.
        // The one at index 0 starts from nothing.
        Assert.Equal(39 / 40f * 0.8f * 3, last.size, 4);
        last.Update(1);
        // A whole second of growth must stop at the maximum and not run past it.
        Assert.Equal(3, last.size);
    }
}
