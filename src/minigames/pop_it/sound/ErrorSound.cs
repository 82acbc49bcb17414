namespace SlimeToy.PopIt;

/// <summary>Makes a tap on its widget sound the error.</summary>
public sealed class ErrorSound : Component
{
    public void OnClick() => HeroUtilities.Instance?.SoundError();

    protected override void OnCreate()
    {
        if (Owner is Widget widget)
        {
            widget.Clicked += OnClick;
        }
    }
}
