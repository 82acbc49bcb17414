namespace SlimeToy.Core;

/// <summary>The categories of one select screen. It remembers which one was open.</summary>
public sealed class InnerTabs
{
    public string name = "";
    public InnerTab[] innerTab = [];
    public bool isInit;

    private string LastIndexKey => $"InnerTab_{name}_lastIndex";

    /// <summary>Opens the remembered tab, the first time it is called.</summary>
    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        if (innerTab.Length > 0)
        {
            int index = Store.GetInt(LastIndexKey);
            bool isUnusable = index < 0 || (index < innerTab.Length && innerTab[index].optimSelectInfo is null);
            OpenInnerTab(isUnusable ? 0 : index);
        }
    }

    /// <summary>An index past the last tab leaves every tab off.</summary>
    public void OpenInnerTab(int tabIndex)
    {
        foreach (var tab in innerTab)
        {
            tab.TabSetActive(false);
            tab.optimSelectInfo?.StopRoutines();
        }

        tabIndex = Math.Max(tabIndex, 0);
        if (tabIndex < innerTab.Length)
        {
            innerTab[tabIndex].TabSetActive(true);
            Store.SetInt(LastIndexKey, tabIndex);
        }
    }
}
