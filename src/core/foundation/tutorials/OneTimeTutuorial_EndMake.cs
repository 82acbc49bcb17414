namespace SlimeToy.Core;

/// <summary>
/// A tutorial that disables buttons when it shows, and that shows only once even when loaded on start.
/// </summary>
public sealed class OneTimeTutuorial_EndMake : OneTimeTutorial
{
    public List<Button> offButtons = [];

    public override void LoadTutorial()
    {
        if (TakeOnlyShowing())
        {
            offButtons.ForEach(button => button.Interactable = false);
            Load();
        }
    }

    protected override void OnStart()
    {
        if (isLoadOnStart)
        {
            LoadTutorial();
        }
    }
}
