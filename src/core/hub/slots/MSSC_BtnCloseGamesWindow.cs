namespace SlimeToy.Core;

/// <summary>Goes back from the list of games to the slime.</summary>
public sealed class MSSC_BtnCloseGamesWindow : Component
{
    public void OnClick()
    {
        MSSC.Instance?.gamesContainer.Active = false;
        MSSC.Instance?.blockUIObject.Active = false;
        SlimeMaker.Instance?.BtnBackFromGameSelect();
    }
}
