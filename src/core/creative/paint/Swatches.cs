namespace SlimeToy.Core;

/// <summary>Builds the buttons that look like dollops of paint.</summary>
internal static class Swatches
{
    /// <summary>A button without a click of its own: choosing a colour has its sound.</summary>
    public static ClickyButton Button(string name, float size, out Sprite paint)
    {
        paint = Kit.Image("paint", PaintArt.Dab, size);
        var button = Kit.PlainButton(name, size, size, null, paint, Kit.Image("gloss", PaintArt.Gloss, size));
        button.Sound = null;
        return button;
    }

    /// <summary>The tick on the chosen colour.</summary>
    public static Widget Mark(float size) => new("mark", Kit.Image("tick", Pictures.Tick, size), new PopIn(0.3f));
}
