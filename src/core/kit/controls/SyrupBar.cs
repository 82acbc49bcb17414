namespace SlimeToy.Core;

/// <summary>The liquid of a bar or a slider. Its end stays round however full it is.</summary>
public sealed class SyrupBar : Widget, IFilled
{
    private Art art;

    public SyrupBar(string name, Tone tone, float width, float height)
        : base(name)
    {
        Size = new Vector2(width, height);
        art = Surfaces.Syrup(tone, Maths.Round(height));
    }

    public float Fill { get; set => field = Maths.Clamp01(value); }

    public void Recolour(Tone tone) => art = Surfaces.Syrup(tone, Maths.Round(Height));

    protected override void Paint(Painter painter)
    {
        if (Fill > 0)
        {
            painter.Draw(art, new Rect(Bounds.X, Bounds.Y, float.Lerp(Height, Width, Fill), Height), Color);
        }
    }
}
