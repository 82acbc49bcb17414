namespace SlimeToy.Core;

/// <summary>A glossy sweet with an icon, a text or both centred on it: a button's face, a price tag, a title.</summary>
public sealed class Candy : Plate
{
    // A text that would have to shrink below this share of its size takes two lines instead.
    private const float SmallestSingleLine = 0.62f;

    private readonly RaisedIcon icon;
    private (string Text, Vector2 Size, Tone Tone, bool HasIcon, float FontSize) arranged;
    private Art? surface;

    public Candy(string name, Tone tone, Vector2 size, Phrase text = default, Art? icon = null)
        : base(name, null)
    {
        Tone = tone;
        Size = size;
        this.icon = Add(new RaisedIcon("icon", icon));
        Label = Add(Kit.Title("caption", text, Math.Min(size.Y * 0.5f, 56), tone));
    }

    public Tone Tone { get; set; }

    public Label Label { get; }

    /// <summary>Its art may be changed, or set to null, at any time.</summary>
    public Sprite Icon => icon;

    /// <summary>Raises the icon and text, to leave room for a second line. Set it before the sweet is shown.</summary>
    public float CaptionLift { get; set; }

    protected override Art? Surface => surface;

    private bool HasIcon => icon.Art is not null && icon.Active;

    protected override void OnEnable() => Arrange();

    protected override void OnLateFrame() => Arrange();

    private void Arrange()
    {
        var state = (Label.Active ? Label.Text : "", Size, Tone, HasIcon, Label.FontSize);
        if (state == arranged)
        {
            return;
        }

        arranged = state;
        float radius = Math.Min(Math.Min(Height * 0.44f, Width * 0.34f), 58);
        surface = Surfaces.Candy(Tone, Maths.Round(Height), Maths.Round(radius));
        Label.OutlineColor = icon.ShadowColor = Tone.Edge;

        float lip = Surfaces.LipOf(Height);
        if (arranged.Text.Length == 0)
        {
            icon.Sized(Math.Min(Width, Height) * 0.64f).At(Bounds.Centre + new Vector2(0, lip * 0.65f));
        }
        else
        {
            var centre = Bounds.Centre + new Vector2(0, lip / 2 + CaptionLift);
            ArrangeLine(centre, Height - lip - 2 * CaptionLift, Width - radius * 1.1f);
        }
    }

    private void ArrangeLine(Vector2 centre, float height, float width)
    {
        float iconSide = Math.Min(height * 0.72f, 76);
        float iconRoom = HasIcon ? iconSide * 1.2f : 0;
        Label.Size = new Vector2(width - iconRoom, height - 6);
        Label.Wraps = false;
        Label.Wraps = Label.FittedFontSize < Label.FontSize * SmallestSingleLine;
        Label.At(centre.X + iconRoom / 2, centre.Y);

        float left = centre.X - (iconRoom + Label.TextSize.X) / 2;
        icon.Sized(iconSide).At(left + iconSide / 2, centre.Y + 1);
    }
}
