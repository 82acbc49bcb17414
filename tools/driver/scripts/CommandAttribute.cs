namespace SlimeToy.Driver;

/// <summary>Makes a command of a static method that takes the driver and a <see cref="ScriptLine"/>.</summary>
/// <param name="usage">The command's name, followed by its arguments as the help shows them.</param>
/// <param name="help">What the command does.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CommandAttribute(string usage, string help = "") : Attribute
{
    public string Name => Usage.Split(' ')[0];
    public string Usage => usage;
    public string Help => help;
}
