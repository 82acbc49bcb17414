namespace SlimeToy.Core;

/// <summary>A button that makes a sound when it is clicked.</summary>
public class ClickyButton(string name, params Element[] parts) : Button(name, parts)
{
    /// <summary>Null where the handler plays a sound of its own.</summary>
    public SoundClip? Sound { get; set; } = Sounds.Click;

    protected override void OnPointer(PointerAction action, PointerEvent pointer)
    {
        if (action == PointerAction.Click && Sound is not null)
        {
            Audio.Play(Sound);
        }

        base.OnPointer(action, pointer);
    }
}
