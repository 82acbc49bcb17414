namespace SlimeToy.PaintPop;

/// <summary>A rotation program for a wall.</summary>
public sealed record PP_Presets(PaintPop_LevelController_RotSet[] program)
{
    private const string Path = "minigames/paint_pop/walls/rotations.json";

    /// <summary>The shipped programs, from calm to tricky.</summary>
    public static PP_Presets[] LoadAll()
    {
        var presets = Assets.Json<PP_Presets[]>(Path, PaintPopData.Default);
        var faulty = Array.FindIndex(presets, preset => !preset.GoesRound());
        return faulty < 0 ? presets : throw new InvalidDataException($"Program {faulty} of {Path} does not go round.");
    }

    // A wall that only swings on the spot could stand in the line of fire for ever.
    private bool GoesRound() =>
        program.All(step => step.time > 0) && MathF.Abs(program.Sum(step => step.time * step.speed)) >= 90;
}
