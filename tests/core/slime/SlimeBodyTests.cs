/*
 * Checks the spring sheet that forms the slime: how it is built, how fingers dent and drag it, and
 * what it leaves alone when frozen. Most tests move fingers through `Game` and measure
 * displacement from the rest shape. Others apply a `FingerStroke` directly, which singles out one
 * stroke without the simulation's steps in between; they first set the previous positions that the
 * stroke works from.
 */
namespace SlimeToy.Core.Tests;

public sealed class SlimeBodyTests : SlimeFixture
{
    [Fact]
    public void TheSheetSpansTheScreenAndIsSprungBeforeItsRipple()
    {
        // Each vertex has springs to later vertices only: right, next row and one diagonal, at one
        // step and at two. On 50 by 50 vertices that makes 4900 + 2401 at one step and 4800 + 2304
        // at two, 14405 in all.
        Assert.Equal(14405, Slime.vecData.Sum(vertex => vertex.constraintsArr.Length));
        Assert.Equal([1, 50, 51, 2, 100, 102], Slime.vecData[0].constraintsArr.Select(spring => spring.i));
        // The sheet is 10 wide with 49 gaps. The rest length is that of the flat sheet, although
        // the vertices already carry the ripple checked next.
        Assert.Equal(10f / 49, Slime.vecData[0].constraintsArr[0].restDistance, 1e-5f);
        Assert.Equal(-0.06f + 0.2f * MathF.Sin(5), Slime.posOrig[Middle].Z, 1e-5f);
        // Fractions count from the top, so vertex 0 is at the bottom left and 2499 at the top
        // right.
        Assert.Equal(1, OnScreen(0).Y, 0.001f);
        Assert.Equal(0, OnScreen(2499).Y, 0.01f);
        Assert.True(OnScreen(0).X < 0 && OnScreen(2499).X > 1);
    }

    /// <summary>
    /// The centre of 4 by 3 is vertex 6, in row 1 and column 2. Rows come in the order 1, 0, 2, and
    /// columns within each in the order 2, 1, 0, 3.
    /// </summary>
    [Fact]
    public void SpringsAreVisitedFromTheCentreOutwards() =>
        Assert.Equal([6, 5, 4, 7, 2, 1, 0, 3, 10, 9, 8, 11], new SlimeGrid(4, 3, 1, 1).CentreOutOrder());

    [Fact]
    public void AFingerDentsAndDragsItAndItPopsBack()
    {
        Game.Down(0, 0.5f, 0.5f);
        Game.Wait(0.5f);
        Assert.True(Displacement(Middle).Z > 0.8f);

        Game.Move(0, 0.75f, 0.5f, 0.4f);
        Assert.True(Displacement(Middle).X > 0.7f);
        // A normal with positive Z would mean that the sheet has folded over.
        Assert.All(Slime.normals, normal => Assert.True(normal.Z <= 0));

        Game.Up(0);
        Game.Wait(15);
        // The middle need only come near its rest place, but the fixed border must not have moved
        // at all.
        Assert.True(Displacement(Middle).Length() < 0.2f);
        var border = Enumerable.Range(0, 2500).Where(vertex => Slime.vecData[vertex].isPermanentlyFixed);
        Assert.All(border, vertex => Assert.Equal(Vector3.Zero, Displacement(vertex)));
    }

    [Fact]
    public void ASlimeBeneathAGameThatTookTheScreenFeelsNoFinger()
    {
        Rig.Camera.Owner.Active = false;
        Game.Down(0, 0.5f, 0.5f);
        Game.Wait(0.5f);
        Game.Up(0);
        Assert.True(Displacement(Middle).Z < 0.5f);
    }

    [Fact]
    public void EachOfTwoFingersMakesItsOwnDent()
    {
        // 500 vertices are ten rows, so the dents lie twenty rows apart.
        int[] vertices = [Middle - 500, Middle + 500];
        Game.Down(0, OnScreen(vertices[0]).X, OnScreen(vertices[0]).Y);
        Game.Down(1, OnScreen(vertices[1]).X, OnScreen(vertices[1]).Y);
        Game.Wait(0.5f);
        Assert.All(vertices, vertex => Assert.True(Displacement(vertex).Z > 0.8f));
    }

    [Fact]
    public void AFastStrokeMarksItsWholePathButMovesOnlyItsLastSubStep()
    {
        // The copy makes the stroke start from the rest shape.
        Slime.posPrev = [.. Slime.posOrig];
        new FingerStroke(Slime, from: Vector3.Zero, delta: new Vector3(0, 4, 0), isLifted: false).Apply();

        const int atFourFifths = Middle + 15 * 50;
        Assert.True(Slime.isVertexUnderFinger[Middle] && Slime.isVertexUnderFinger[atFourFifths]);
        // The start of the path is marked as touched but not moved; the vertex fifteen rows on is
        // both.
        Assert.Equal(Vector3.Zero, Displacement(Middle));
        Assert.True(Displacement(atFourFifths).Z > 0);
    }

    [Theory]
    [InlineData(false, 0.2f, true, true)]
    [InlineData(true, 0.2f, false, false)]
    [InlineData(false, 0.03f, false, true)]
    public void ADragIsLimitedByFoldsAndByStretch(bool flipProtection, float stretchLimit, bool drags, bool presses)
    {
        (Slime.isFlipProtection, Slime.relativeMovementConstraint) = (flipProtection, stretchLimit);
        Game.Frames(1);
        Slime.posPrev = [.. Slime.posOrig];
        // 0.39 is nearly two columns of 10 / 49, enough to push the vertex past its neighbour.
        // Flip protection then refuses drag and press alike, while a tight stretch limit refuses
        // just the drag.
        new FingerStroke(Slime, Slime.posOrig[Middle], new Vector3(0.39f, 0, 0), isLifted: false).Apply();
        Assert.Equal((drags, presses), (Displacement(Middle).X > 0, Displacement(Middle).Z > 0));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.1f, 0, -0.23f)]
    [InlineData(0, 0.1f, 0.23f)]
    public void LiftingKicksByStickinessAndPoke(float stickiness, float poke, float kick)
    {
        (Slime.materialStickiness, Slime.pokeEffect, Slime.curPhysicsSpeed) = (stickiness, poke, 1);
        Slime.vecData[Middle].velocity = Vector3.Zero;
        Slime.posPrev[Middle].Z = 1;
        new FingerStroke(Slime, Slime.posPrev[Middle], Vector3.Zero, isLifted: true).Apply();
        // Stickiness and poke act with the same strength in opposite directions, 2.3 times the
        // setting here, and with both at zero there is no kick.
        Assert.Equal(kick, Slime.vecData[Middle].velocity.Z, 1e-5f);
    }

    [Fact]
    public void AFrozenSlimeKeepsItsShapeAndFeelsNoTouch()
    {
        Slime.canDeform = false;
        Vector3[] before = [.. Slime.posNew];
        Game.Down(0, 0.5f, 0.5f);
        Game.Frames(5);
        Assert.Equal(before, Slime.posNew);
        Assert.False(Slime.IsMeshTouched());
    }

    [Fact]
    public void TheTextureStaysWhereRefractionLeftIt()
    {
        Slime.refractionLevel = 0.05f;
        Game.Down(0, 0.5f, 0.5f);
        Game.Move(0, 0.75f, 0.5f, 0.4f);
        Slime.refractionLevel = 0;
        Game.Frames(1);
        var left = Slime.mesh.Uv[Middle];
        // The first frame without refraction writes the plain mapping, X over the width of 10: a
        // vertex at X = 1 gets 0.6. Later frames leave it alone, so it stays put below while the
        // vertex springs back.
        Assert.Equal(0.5f + Slime.posNew[Middle].X / 10, left.X, 1e-5f);

        Game.Up(0);
        Game.Wait(1);
        Assert.Equal(left, Slime.mesh.Uv[Middle]);
    }

    [Fact]
    public void AStepUnderAFingerAllocatesNothing()
    {
        Slime.refractionLevel = 0.05f;
        Game.Down(0, 0.5f, 0.5f);
        // Measured around one step only, since the driver's own frames may allocate.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Slime.Step();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
