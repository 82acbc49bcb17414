namespace SlimeToy.Pet;

/// <summary>A level's file. Its places are measured from the middle of the vessel's mouth, with y up.</summary>
public sealed record PinLevelData
{
    public const int Count = 30;

    /// <summary>Half the height of the view.</summary>
    public required float LevelSize { get; init; }

    /// <summary>The name of the vessel's tone.</summary>
    public required string Tone { get; init; }

    public required ChamberData[] Chambers { get; init; }

    /// <summary>Each is a line of [x, y] points. One of them must leave through the mouth.</summary>
    public required float[][][] Pipes { get; init; }

    /// <summary>Round obstacles. Half sunk in a wall, one steers falling drops past a side pipe.</summary>
    public PegData[] Pegs { get; set; } = [];

    public required PinData[] Pins { get; init; }

    public required GroupData[] Groups { get; init; }

    public Marker[] Bombs { get; set; } = [];

    /// <summary>The names of the pins that win, each pulled when all is at rest. The hint shows this order.</summary>
    public required string[] Solution { get; init; }

    public static PinLevelData Read(int number)
    {
        var path = $"minigames/physics_puzzles/pins/levels/{number:00}.json";
        var level = Assets.Json<PinLevelData>(path, PuzzleData.Default);
        return level.FindFault() is { } fault ? throw new InvalidDataException($"\"{path}\" {fault}.") : level;
    }

    private string? FindFault() => this switch
    {
        _ when Groups.Sum(group => group.Count) > PP_DropsPool.DefaultSize => "has more drops than the pool",
        _ when !Groups.Any(group => group.Type == DropsType.Active) => "has no coloured drops",
        _ when Solution.Except(Pins.Select(pin => pin.Name)).Any() => "is solved by a pin that it does not have",
        _ when Pipes.Any(pipe => pipe.Length < 2 || pipe.Any(point => point.Length != 2)) => "has a malformed pipe",
        _ when !Core.Tone.All.Any(tone => tone.Name == Tone) => "names an unknown tone",
        _ => null,
    };
}
