/*
 * Binds the offered options to a fixed set of buttons and reports when one has been chosen.
 * InitButtons pairs options and buttons by position and opens the window. A click runs the
 * option's own action and then Chosen, which closes the window, empties the handlers and raises
 * OnUpgradeButtonClick, on which RoomUpgradeController moves to its next step.
 */
namespace SlimeShop;

/// <summary>The window of choices for a room upgrade: one button per skin that has the step's picture.</summary>
public sealed class ChooseUpgradeController : Component
{
    public required SceneObject chooseWindow;
    public List<ChooseButton> chooseButtons = [];
    public required SceneObject upgradeButton;
    public SceneObject? buttonPrefab;
    public SceneObject? buttonsContainer;
    public SceneObject? lastButtonGO;

    public static event Action? OnUpgradeButtonClick;

    public static ChooseUpgradeController? Instance { get => field.OrNull(); private set; }

    public void InitButtons(List<ChooseOption> options)
    {
        // With three options and four buttons, buttons 0 to 2 are filled and button 3 is hidden;
        // options beyond the last button are not shown.
        for (var j = 0; j < chooseButtons.Count; j++)
        {
            var button = chooseButtons[j];
            if (j < options.Count)
            {
                button.SetNewIcon(options[j].buttonIcon);
                // Handlers are added to whatever the list holds, so it must have been emptied
                // since the last offer. The option's action goes first because Chosen ends the
                // step.
                button.onClick.Add(options[j].buttonEvent);
                button.onClick.Add(Chosen);
                button.Owner.Active = true;
            }
            else
            {
                button.Owner.Active = false;
            }
        }

        OpenChooseWindow();
    }

    public void OpenChooseWindow()
    {
        upgradeButton.Active = false;
        chooseWindow.Active = true;
    }

    public void CloseChooseWindow()
    {
        upgradeButton.Active = true;
        chooseWindow.Active = false;
    }

    public void ClearButtons() => chooseButtons.ForEach(button => button.onClick.Clear());

    protected override void OnCreate() => Instance = this;

    private void Chosen()
    {
        // Closing brings the upgrade button back, so it must come before the event: after the last
        // step the listener hides that button, and closing later would show it again.
        CloseChooseWindow();
        ClearButtons();
        OnUpgradeButtonClick?.Invoke();
    }
}
