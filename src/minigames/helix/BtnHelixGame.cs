namespace SlimeToy.Helix;

/// <summary>Loads the game over the hub. Unlike the usual launch button, it leaves the hub as it is.</summary>
public sealed class BtnHelixGame : ClickHandler
{
    public required string scene;

    public override void OnClick()
    {
        if (BroGame.minigameLoaded)
        {
            return;
        }

        BroGame.minigameLoaded = true;
        Scenes.Load(scene, LoadMode.Additive);
        PlusCurrency_Helper.Instance?.ButtonsSetActive(false);
    }
}
