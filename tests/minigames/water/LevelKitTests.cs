/*
 * Covers the parts that levels are built from and the tools for making them: shadows, loose
 * pieces, error reports, the hint drawer and the level renamer. Small scenes made on the spot
 * stand in for full levels where the controller is not needed; the other tests open the water
 * scene first.
 */
using SlimeToy.PhysicsPuzzles;

namespace SlimeToy.Minigames.Tests;

public sealed class LevelKitTests : WaterFixture
{
    [Theory]
    [InlineData("Cube", false)]
    [InlineData("Cube1", true)]
    [InlineData("Circle", true)]
    [InlineData("Hint bead", false)]
    public void APiecesNameGivesItsShadow(string name, bool hasShadow)
    {
        // The sprite is the same in each row, so the name alone decides whether a shadow is added
        // as a child.
        var piece = new SceneObject(name, new SpriteRenderer(Art.White));
        Game.Open(() => [new SceneObject("level", new HG_Level(), piece)]);

        Assert.Equal(hasShadow, piece.Children.Count == 1);
    }

    [Fact]
    public void ALoosePieceWaitsForTheRoundAndFallsAgainAfterAReset()
    {
        var piece = LevelPieces.Build(new PieceData(PieceShape.Cube, 1, 2, 1, 1, Motion: PieceMotion.Loose));
        var level = new HG_Level();
        Game.Open(() => [new SceneObject("level", level, piece)]);
        Game.Wait(0.5f);
        Assert.Equal(2, piece.Position.Y);

        level.SetEnablePhysics(true);
        Game.Wait(2);
        level.ResetLevel();
        Game.Wait(0.2f);

        // Physics stays on after the reset, so the piece falls from 2 again. From rest, 0.2
        // seconds at about 9.8 per second squared is a drop of 0.2, to 1.8; speed kept from the
        // earlier fall would carry it far below the range.
        Assert.InRange(piece.Position.Y, 1.7f, 1.9f);
    }

    [Fact]
    public void FaultyContentIsReported()
    {
        OpenAlone();
        new SceneObject("bare", new HG_Level()).Get<HG_Level>()!.Check();
        // The count is one past the last valid index. The skin is refused before it is stored,
        // which is why the key below still reads as missing.
        Controller.glass.SetSkin(GlassArt.Skins.Count);
        Controller.tube.SetColors(new Color[6]);

        Assert.Equal(
            ["Hint==null, bare", "_index >= spritesGlass.Length", "Max 5"],
            Game.Logs.Select(entry => entry.Message).TakeLast(3));
        Assert.Equal(0, Store.GetInt("HG_Glass_Skin", -1));
    }

    [Fact]
    public void TheHintsDrawerRemovesItselfInPlayAndLeavesDashesWhenDrivenByHand()
    {
        OpenAlone();
        var drawer = new HG_HintsDrawer();
        Scenes.Place(new SceneObject("drawer", drawer));
        Game.Frames(2);
        Assert.True(drawer.IsDestroyed);

        drawer = new HG_HintsDrawer();
        drawer.Toggle();
        Game.Down(Finger.MouseId, 0.5f, 0.3f);
        // Three positions leave a single dash: the tiny step from 0.3 to 0.31 adds none of its
        // own.
        foreach (var y in new[] { 0.3f, 0.31f, 0.4f })
        {
            Game.Move(Finger.MouseId, 0.5f, y);
            drawer.ReadInput();
        }

        Assert.Equal(1.5f, Assert.Single(drawer.curCurve!.Children).Position.Y, 0.01f);
        Assert.Empty(Controller.draw.curves);
    }

    [Fact]
    public void TheDebugToolsChooseTidyAndNumberLevels()
    {
        var box = new SceneObject("Cube big", new SpriteRenderer(), new Rectangle2D(), new Body2D()).Scaled(0.4f, 0.1f);
        Templates.Register("HG_Level_200", () => new SceneObject("by hand", new HG_Level(), box));
        var debug = new HG_Debug { LEVEL = 7, spriteDinamicCube = Art.Disc };
        Game.Open(() => [new SceneObject("debug", debug)]);

        // The renamer does its own numbering, so the level registered under 200 ends up as number
        // 31.
        new HG_Debug2 { objects = [.. debug.FixTriangles().Select(level => level.Owner)] }.Rename();

        Assert.Equal((7, "HG_Level_31"), (Store.GetInt(LevelKey), box.Parent!.Name));
        // The collider's size follows the piece's scale at 25.6 to one: 0.4 and 0.1 give 10.24 and
        // 2.56.
        Assert.Equal(
            (new Vector2(10.24f, 2.56f), Art.Disc), (box.Get<Rectangle2D>()!.Size, box.Get<SpriteRenderer>()!.Art));
    }
}
