namespace SlimeToy.Core;

/// <summary>A short message from the mascot, which pops in whenever it becomes active and takes no presses.</summary>
public sealed class Notice : Plate
{
    public Notice(string name)
        : base(name, Surfaces.Slab(radius: 60, lip: 12), new PopIn())
    {
        Size = new Vector2(940, 200);
        Depth = Depths.Notice;
        Add(new Sprite("rim", Surfaces.Frame(60, 6)).Sized(940, 190).At(0, 5).Tinted(Tone.Violet.Light));
        Add(Kit.Mascot(Mood.Surprised, 140).At(-370, 8));
        Label = Add(Kit.Paragraph("text", "", height: 160, width: 710).At(75, 6));
    }

    public Label Label { get; }
}
