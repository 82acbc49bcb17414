/*
 * Drives the maze maker's scene through its sliders, drawing strokes and buttons, then reads the
 * level file it saved. Each test gets its own driver and scene.
 */
using SlimeToy.Maze;

namespace SlimeToy.Minigames.Tests;

public sealed class MazeMakerTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly Maze_LM maker;

    public MazeMakerTests()
    {
        game.Open(() => MakerScene.Build(level => MazeWorkbench.Save(level, game.DataFolder)));
        maker = Scenes.Find<Maze_LM>()!;
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(4, 4, "(4x4)")]
    [InlineData(20, 20, "(20x20)")]
    [InlineData(6, 10, "! (6x10) !")]
    [InlineData(10, 6, "! (10x6) !")]
    public void AnAwkwardShapeIsWarnedOf(int columns, int rows, string label)
    {
        Choose(columns, rows);
        Assert.Equal(label, maker.textSize.Text);
    }

    [Fact]
    public void WhatWasDrawnIsSavedAsALevelFileThoughTheSlidersHaveMovedSince()
    {
        Choose(5, 4);
        game.Run("expect-hidden save\ntap generate\nmaze-draw left 0 0 4 0 4 3\ntap save");
        Assert.Equal(new Vec2(0, 0), maker.level!.Start);

        // The path had 8 cells and loses 2, which leaves 6. The start moves to (4, 3), and the
        // later press on (3, 0) does not take it away.
        game.Run("maze-draw right 0 0 1 0\nmaze-draw middle 4 3\nmaze-draw middle 3 0");
        Choose(9, 9);
        game.Tap("save");

        // The first save took the number after the shipped files, so this is the second.
        var file = File.ReadAllText(Path.Combine(game.DataFolder, MazeFiles.FileName(MazeFiles.Count + 2)));
        Assert.Equal("##...\n####.\n####.\n####S\n", file);
        Assert.Equal(6, MazeFiles.Parse(file).countFloor);
    }

    /// <summary>
    /// Sliders run from 0 to 1 over sizes 4 to 20, so 20 gives 16 / 16 = 1.
    /// </summary>
    private void Choose(int columns, int rows)
    {
        (maker.sliderSizeX.Value, maker.sliderSizeY.Value) = ((columns - 4) / 16f, (rows - 4) / 16f);
        maker.OnSliderValueChanged();
    }
}
