/*
 * Puts a Candy on a clickable button and passes size, caption, icon and lift through to it. Tone
 * remembers the wanted colour even while the face is grey, so it comes back once the button is
 * interactable again.
 */
namespace SlimeToy.Core;

/// <summary>The game's button. It turns grey while it is not interactable.</summary>
public sealed class CandyButton : ClickyButton
{
    private readonly Candy face;

    public CandyButton(string name, Tone tone, Vector2 size, Phrase text = default, Art? icon = null)
        : base(name)
    {
        // Must come before Tone is set, as that setter already recolours the face.
        face = Add(new Candy("face", tone, size, text, icon));
        Tone = tone;
        InteractableChanged += _ => ShowTone();
    }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            ShowTone();
        }
    }

    public Label Caption => face.Label;

    public Sprite Icon => face.Icon;

    /// <inheritdoc cref="Candy.CaptionLift"/>
    public float CaptionLift { get => face.CaptionLift; set => face.CaptionLift = value; }

    public override Vector2 Size { get => face.Size; set => face.Size = value; }

    private void ShowTone() => face.Tone = Interactable ? Tone : Tone.Grey;
}
