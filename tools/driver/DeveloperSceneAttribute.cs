namespace SlimeToy.Driver;

/// <summary>Registers a static method that returns a scene's roots as a scene that only the driver has.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DeveloperSceneAttribute(string name) : Attribute
{
    public string Name => name;
}
