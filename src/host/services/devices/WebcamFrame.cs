namespace SlimeToy.Host;

/// <summary>One picture from a camera, with its rows counted from the bottom like a texture's.</summary>
public readonly record struct WebcamFrame(int Width, int Height, Color32[] Pixels);
