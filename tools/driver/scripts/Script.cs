namespace SlimeToy.Driver;

/// <summary>Runs scripts: one command a line, with # starting a comment.</summary>
internal static class Script
{
    private static readonly Dictionary<string, (CommandAttribute Mark, Action<GameDriver, ScriptLine> Call)> Commands =
        MarkedMethods.Find<CommandAttribute, Action<GameDriver, ScriptLine>>().ToDictionary(found => found.Mark.Name);

    /// <summary>A line for each command.</summary>
    public static IEnumerable<string> Help =>
        Commands.Values.Select(command => $"  {command.Mark.Usage,-36}{command.Mark.Help}").Order();

    /// <summary>Runs the lines as they come, and stops at the first that fails with an error that names it.</summary>
    public static void Run(GameDriver game, TextReader lines, string name)
    {
        for (var number = 1; lines.ReadLine() is { } text; number++)
        {
            try
            {
                Run(game, new ScriptLine(text, name));
            }
            catch (Exception failure)
            {
                var reason = failure is DriverException ? failure.Message : failure.ToString();
                throw new DriverException($"{name}:{number}: {text.Trim()}: {reason}", failure);
            }
        }
    }

    private static void Run(GameDriver game, ScriptLine line)
    {
        if (line.Command is null)
        {
            return;
        }

        if (!Commands.TryGetValue(line.Command, out var command))
        {
            throw new DriverException($"unknown command '{line.Command}'");
        }

        command.Call(game, line);
        game.ThrowLoggedErrors();
    }
}
