namespace SlimeToy.Pinball;

/// <summary>A plain list of buttons that tells of their presses; the menu keeps one but listens to none.</summary>
public sealed class MenuStyles : Component
{
    public List<ButtonCustomNew> listButtonCustomNews = [];

    public event Action<ButtonCustomNew>? eventPressedButton;

    public void Init()
    {
        foreach (var button in listButtonCustomNews)
        {
            button.Init();
            button.eventPressed += EventPressedButton;
            button.Owner.Active = true;
        }
    }

    public void EventPressedButton(ButtonCustomNew button) => eventPressedButton?.Invoke(button);

    protected override void OnStart() => Init();
}
