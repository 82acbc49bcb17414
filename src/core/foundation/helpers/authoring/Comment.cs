namespace SlimeToy.Core;

/// <summary>A note for scene authors. It removes itself from the running game.</summary>
public sealed class Comment : Component
{
    public string text = "";
    public Color color = Color.Black;

    public void SetColor_Black() => color = Color.Black;

    public void SetColor_Red() => color = Color.Hex(0xff0000);

    protected override void OnCreate() => Destroy();
}
