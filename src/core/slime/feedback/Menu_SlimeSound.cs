namespace SlimeToy.Core;

/// <summary>Squishes for as long as its widget, a slime in a menu, is held.</summary>
public sealed class Menu_SlimeSound : Component
{
    public required SoundClip slimeSound;

    public void Touch() => SoundPlayer.Instance?.PlayLoopSound(slimeSound, 0, "");

    public void DontTuch() => SoundPlayer.Instance?.StopLoopSound("");

    protected override void OnCreate()
    {
        if (Owner is not Widget widget)
        {
            return;
        }

        widget.Pressed += _ => Touch();
        widget.Released += _ => DontTuch();
    }
}
