namespace SlimeToy.JellySlice;

/// <summary>
/// Opens the scene's own bonus roulette, or closes it. The panel stays open while the wheel has a prize to give.
/// </summary>
public sealed class JS_OpenBonusPanel : Component
{
    public required SceneObject bonusPanel;

    /// <summary>This button opens the panel; otherwise it closes it.</summary>
    public bool active;

    public List<Action> onFinished = [];

    public void OnClick()
    {
        if (!active)
        {
            if (Roulette.Instance is { isToGive: true })
            {
                return;
            }

            onFinished.ForEach(handler => handler());
        }

        JS_Game.Instance?.btnAddCoins?.Active = !active;
        bonusPanel.Active = active;
        if (active)
        {
            RouletteManager.Instance?.Init();
        }
    }

    public void PublicOnClick() => OnClick();
}
