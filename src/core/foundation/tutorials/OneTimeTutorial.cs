namespace SlimeToy.Core;

/// <summary>Creates its tutorial the first time it is asked to. Loading on start skips that test.</summary>
public class OneTimeTutorial : SimpleObjectLoader
{
    public required string tutorialName;

    public virtual void LoadTutorial()
    {
        if (TakeOnlyShowing())
        {
            Load();
        }
    }

    /// <summary>Marks the tutorial as shown. If it already was, destroys this component and answers false.</summary>
    protected bool TakeOnlyShowing()
    {
        var key = $"Tutorial_{tutorialName}_IsShown";
        if (Store.GetInt(key) == 1)
        {
            Destroy();
            return false;
        }

        Store.SetInt(key, 1);
        return true;
    }
}
