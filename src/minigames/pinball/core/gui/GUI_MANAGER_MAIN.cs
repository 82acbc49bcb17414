namespace SlimeToy.Pinball;

/// <summary>
/// The layer of the round's own buttons: the two boosts at the ends of the second row above the table, and the
/// boss's replay on the right. Which of them shows follows the screen.
/// </summary>
public sealed class GUI_MANAGER_MAIN : GUI_MANAGER_LAYER
{
    public ButtonGameMenu? buttonGameMenuLeftBoost;
    public ButtonGameMenu? buttonGameMenuRightBoost;
    public ButtonGameMenu? buttonGameMenuRightBossReplay;

    public event Action<ButtonCustomNew>? eventPressedButton;

    private static DataGameDefines Data => Core.Q.Data;

    protected override int SortingOrder => Data.ordersLayers.ORDER_GUI_MAIN;

    public override void Init()
    {
        base.Init();
        Core.Q.Model.eventUpdateScreen += Model_eventUpdateScreen;
        var loader = GUILoader.Q;
        var buttons = Data.typesButtons;
        buttonGameMenuLeftBoost = loader.GetMenuGameButton(buttons.BUTTON_BOOST_LEFT);
        buttonGameMenuRightBoost = loader.GetMenuGameButton(buttons.BUTTON_BOOST_RIGHT);
        buttonGameMenuRightBossReplay = loader.GetMenuGameButton(buttons.BUTTON_REPLAY);
        Model_eventUpdateValueTimerBoostLeft(1);
        Model_eventUpdateValueTimerBoostRight(1);
        SetButtonGameMenu(buttonGameMenuLeftBoost, isLeft: true);
        SetButtonGameMenu(buttonGameMenuRightBoost, isLeft: false);
        SetButtonGameMenu(buttonGameMenuRightBossReplay, isLeft: false);
        SwitchButtons(Core.Q.Model.typeScreenCurrent);
    }

    public override void Show() => Switch(true, withInput: false);

    public override void Hide() => Switch(false, withInput: false);

    /// <summary>Puts a game-menu button on this layer, at the left or the right end of the second row.</summary>
    public void SetButtonGameMenu(ButtonGameMenu button, bool isLeft)
    {
        Library.SetParentPrototype(button.Owner, Owner);
        var at = GuiTemplates.BoostAt;
        button.Owner.LocalPosition = new Vector3(isLeft ? -at.X : at.X, at.Y, 0);
    }

    public void SetButtonStyleSwitch(ButtonStyleSwitch button, bool isLeft) => Library.SetParentPrototype(button.Owner, Owner);

    /// <summary>On the boss only the replay shows; at the start and while loading, none of the three.</summary>
    public void SwitchButtons(TypeScreen? screen)
    {
        var screens = Data.typesScreens;
        if (buttonGameMenuLeftBoost.OrNull() is not { } left || buttonGameMenuRightBoost.OrNull() is not { } right ||
            buttonGameMenuRightBossReplay.OrNull() is not { } replay)
        {
            return;
        }

        if (screen == screens.SCREEN_GAMEPLAY)
        {
            var isBoss = Core.Q.Model.current_level == Model.BossLevel;
            left.Owner.Active = !isBoss;
            right.Owner.Active = !isBoss;
            replay.Owner.Active = isBoss;
        }
        else if (screen == screens.SCREEN_GAMEMENU || screen == screens.SCREEN_LOADING)
        {
            left.Owner.Active = false;
            right.Owner.Active = false;
            replay.Owner.Active = false;
        }
    }

    public void Model_eventUpdateScreen(TypeScreen? screen) => SwitchButtons(screen);

    /// <summary>The left boost's fill, from 0 while its timer starts to 1 when it is ready.</summary>
    public void Model_eventUpdateValueTimerBoostLeft(float value) => SetFill(buttonGameMenuLeftBoost, value);

    public void Model_eventUpdateValueTimerBoostRight(float value) => SetFill(buttonGameMenuRightBoost, value);

    public void ActionOnEventPressedButton(ButtonCustomNew button) => eventPressedButton?.Invoke(button);

    protected override void OnDestroy() => Core.Q.Model.eventUpdateScreen -= Model_eventUpdateScreen;

    private static void SetFill(ButtonGameMenu? button, float value)
    {
        if (button.OrNull()?.listBack is [var first, ..])
        {
            first.imageFill.Fill = value;
        }
    }
}
