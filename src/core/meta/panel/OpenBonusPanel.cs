using SlimeToy.Pet;

namespace SlimeToy.Core;

/// <summary>A control that opens the bonus panel and sets its three parts up, or one that closes it.</summary>
public sealed class OpenBonusPanel : ClickHandler
{
    public required SceneObject bonusPanel;

    /// <summary>This control opens the panel; otherwise it closes it.</summary>
    public bool active;

    /// <summary>A view to centre on this control when it opens the panel.</summary>
    public ScrollView? uiCenterOnClick;

    /// <summary>Run when the panel closes.</summary>
    public List<Action> onFinished = [];

    /// <summary>Runs when the panel has to stay open.</summary>
    public Action? onRefused;

    private static bool IsBusy =>
        Roulette.Instance is { isToGive: true } || BSM_Core.Instance is { slotsState: not BSM_SlotsState.Idle };

    public override void OnClick()
    {
        if (active)
        {
            Open();
        }
        else if (IsBusy)
        {
            onRefused?.Invoke();
        }
        else
        {
            onFinished.ForEach(handler => handler());
            bonusPanel.Active = false;
        }
    }

    private void Open()
    {
        bonusPanel.Active = true;
        DailyRewardsController.Instance?.OpenRewardsWindow();
        uiCenterOnClick?.CentreOn(Owner);
        RouletteManager.Instance?.Init();
        BSM_Core.Instance?.Init();
    }
}
