/*
 * Moves the side panel between three states by switching widgets: open, closed with only the open
 * button showing, and wholly hidden. It is created hidden, and enabling it brings up the closed
 * state unless a tutorial is playing or the boosters are already showing.
 */
namespace SlimeToy.Match3;

/// <summary>The side panel of the field: a button that opens the boosters of the level, and one that closes them.</summary>
public sealed class Match3BoosterPanel : Component
{
    public required Widget openButton;
    public required Widget closeButton;
    public required Widget boosterPanel;

    public static Match3BoosterPanel? Instance { get => field.OrNull(); private set; }

    public void OpenPanel()
    {
        // The pattern fails without a session too, so nothing opens outside a level.
        if (SessionInfo.current is not { settings.mBoostersEnable: true })
        {
            return;
        }

        openButton.Active = false;
        closeButton.Active = true;
        // A widget with a CPanel is opened through its Show; one without is simply made active.
        if (boosterPanel.Get<CPanel>() is { } panel)
        {
            panel.Show();
        }
        else
        {
            boosterPanel.Active = true;
        }
    }

    public void ClosePanel()
    {
        openButton.Active = true;
        closeButton.Active = false;
        boosterPanel.Active = false;
    }

    public void CloseAll()
    {
        openButton.Active = false;
        closeButton.Active = false;
        boosterPanel.Active = false;
    }

    protected override void OnCreate()
    {
        Instance = this;
        CloseAll();
    }

    protected override void OnEnable()
    {
        if (Match3Controller.Instance is { tutorialPlaying: true })
        {
            CloseAll();
        }
        else if (!boosterPanel.Active)
        {
            ClosePanel();
        }
    }
}
