/*
 * Builds the maker's screen around a Maze_LM, which keeps the grid and makes the levels. Build
 * creates that component first, because the sliders and buttons call it, and fills its widget
 * fields as the widgets are made. Generate lays out the grid and scales it to its room; Save
 * raises Saved, whose handler passes the level to the caller's function and shows the line that
 * comes back.
 */
namespace SlimeToy.Maze;

/// <summary>Builds the level maker's screen. Only developers see it, so its texts are not translated.</summary>
public static class MakerScene
{
    private static readonly Vector2 GridRoom = new(940, 1160);

    /// <param name="save">Keeps a level, and returns a line to show about it.</param>
    public static SceneObject[] Build(Func<Maze_Level, string> save)
    {
        var maker = new Maze_LM { switcherPrefab = Switcher };
        var status = Kit.Note("status", "Left: floor.  Right: wall.  Middle: start.", 36, 1000);
        maker.Saved += level => status.Text = save(level);
        var screen = new Widget(
            "maze maker",
            Kit.Background(),
            SizePanel(maker).At(0, 760),
            new Grid("cells").Keep(out maker.gridSwitchers).At(0, -20),
            status.At(0, -680),
            // A row, so that Generate stands in the middle until there is a grid to save.
            Kit.Row(
                "buttons", 60,
                Kit.Button("generate", "Generate", Tone.Violet, () => Generate(maker), width: 440).Keep(out var generate),
                Kit.Button("save", "Save", Tone.Mint, maker.BtnSave, width: 440).Keep(out var saveButton))
                .At(0, -820));
        (maker.btnGenerate, maker.btnSave) = (generate, saveButton);
        // Maze_LM.OnStart uses the grid, the sliders, the label and the Save button, so their
        // fields must be set before it runs.
        return [screen, new SceneObject("maker", maker)];
    }

    private static Widget SizePanel(Maze_LM maker) => Kit.Panel(
        "size", 1000, 280,
        Kit.Text("columns label", "Columns", 36).At(-375, 60),
        Kit.Text("rows label", "Rows", 36).At(-375, -45),
        SizeSlider("columns", Tone.Pink, maker).Keep(out maker.sliderSizeX).At(-30, 60),
        SizeSlider("rows", Tone.Sky, maker).Keep(out maker.sliderSizeY).At(-30, -45),
        Kit.Text("chosen size", "", 48, 240).Keep(out maker.textSize).At(355, 8));

    /// <summary>
    /// The callback reads both sliders and writes the label, so it needs all three fields set.
    /// </summary>
    private static Slider SizeSlider(string name, Tone tone, Maze_LM maker) =>
        Kit.Slider(name, tone, 480, _ => maker.OnSliderValueChanged());

    private static void Generate(Maze_LM maker)
    {
        maker.BtnGenerate();
        // Measured after BtnGenerate has laid out the new cells. The smaller ratio fits both ways:
        // a grid of 440 by 880 gives 2.14 and 1.32, so it is scaled by 1.32.
        var fit = GridRoom / maker.gridSwitchers.Size;
        maker.gridSwitchers.Scaled(Math.Min(fit.X, fit.Y));
    }

    /// <summary>
    /// Maze_LM.OnStart calls this for each of its 20 by 20 places, so every cell gets sprites of
    /// its own.
    /// </summary>
    private static Maze_LM_Switcher Switcher()
    {
        Sprite[] looks =
        [
            new Sprite("wall", MazeArt.Block).Tinted(Tone.Pink.Light).FillingParent(),
            new Sprite("floor", MazeArt.Block).Tinted(MazeArt.Floor).FillingParent(),
            new Sprite("start", BallSkins.All[0].sprites[0]).FillingParent(),
        ];
        var switcher = new Maze_LM_Switcher(looks);
        // The widget is not returned; Maze_LM reaches it through the switcher's widget property.
        new Widget("cell", looks).Blocking().Add(switcher);
        return switcher;
    }
}
