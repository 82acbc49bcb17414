namespace SlimeToy.Core;

/// <summary>The way back to the hub from anywhere: it reloads the hub and lets time run again.</summary>
public sealed class HomeButton : LoadLevelOnClickAsync
{
    private bool isLeaving;

    public HomeButton() => levelName = HubScene.Name;

    /// <summary>The button "home", which also answers Escape. It sits top right, clear of the hub's counters.</summary>
    public static CandyButton Build() =>
        Kit.IconButton("home", Icons.Home, Tone.Violet, size: 112)
            .With(new HomeButton(), new AndroidBackButton())
            .At(440, 858);

    public override void OnClick()
    {
        // An open shop covers the button, so this is Escape, and it goes back one step only.
        if (SFG.Instance is { IsOpen: true } shop)
        {
            shop.CloseShop();
            return;
        }

        // A second press may come before the hub is back, and one reload is enough.
        if (!Scenes.IsLoading)
        {
            isLeaving = true;
            base.OnClick();
        }
    }

    // The game that is being left could change the time scale up to its last frame.
    protected override void OnDestroy()
    {
        if (isLeaving)
        {
            Clock.Scale = 1;
        }
    }
}
