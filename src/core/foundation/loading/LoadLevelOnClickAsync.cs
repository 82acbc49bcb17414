namespace SlimeToy.Core;

/// <summary>Loads a scene on a click, with no overlay and whether or not a mini-game is loaded.</summary>
public class LoadLevelOnClickAsync : ClickHandler
{
    public string levelName = "";
    public bool isAdditive;
    public bool isLoading;

    public void Click() => OnClick();

    public override void OnClick()
    {
        if (levelName.Length == 0 || isLoading)
        {
            return;
        }

        isLoading = true;
        PlusCurrency_Helper.Instance?.ButtonsSetActive(false);
        var load = Scenes.Load(levelName, isAdditive ? LoadMode.Additive : LoadMode.Single);
        if (LoadingScreen.Instance is null)
        {
            Finish();
        }
        else
        {
            // No routine waits here, since it would end if the button were hidden meanwhile.
            load.Completed += Finish;
        }
    }

    private void Finish()
    {
        isLoading = false;
        MSSC.Instance?.OnGameLoaded();
    }
}
