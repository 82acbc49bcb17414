/*
 * Applies one catalogue entry in one of two ways. While BroSelect allows a surface change, a tap
 * swaps the normal map of the slime on show; otherwise it gives the number to SlimeMaker and
 * starts the stage's progress. Marks are kept in step through the static OnPickTexture, and
 * through MakeTab.OnTabClick once a tab has loaded its buttons.
 */
namespace SlimeToy.Core;

/// <summary>A button of the maker's catalogues. The photo slime borrows the textures to change its surface.</summary>
public sealed class Mode4_Button : Component
{
    public static int lastPickedIndex;

    /// <summary>The picked button is marked, as the photo slime's choice needs.</summary>
    public static bool useActiveObject;

    public Mode4_TypeBtn type;

    /// <summary>The number of the texture, colour or item.</summary>
    public int NUM;

    /// <summary>The physics preset of a texture.</summary>
    public int settingsNum;

    public bool isVip;
    public bool firstElement;

    /// <summary>The mark of the picked button.</summary>
    public SceneObject? activeObject;

    public Pet.LIA_IndicatorItem? indicator;

    public static event Action<int>? OnPickTexture;

    public void OnClick()
    {
        if (BroSelect.Instance is { isCanChangeTextureInSettings: true } select)
        {
            ChangeSurface(select);
        }
        else if (SlimeMaker.Instance is { } maker)
        {
            // Picking no item only sets the progress to 1; the stage then ends in
            // SlimeMaker.OnFrame, which does nothing until StartProgress has run.
            Pick(maker);
            maker.StartProgress();
            ClearBadge();
        }
    }

    /// <summary>
    /// Each subscribed button hears every pick: the matching one marks itself and the rest drop
    /// their marks.
    /// </summary>
    public void PickTexture(int number)
    {
        activeObject?.Active = number == NUM;
        if (number == NUM)
        {
            lastPickedIndex = NUM;
        }
    }

    public void UpdateActiveObject() => activeObject?.Active = NUM == lastPickedIndex;

    protected override void OnCreate()
    {
        activeObject?.Active = useActiveObject && firstElement;
        indicator = Owner.Find<Pet.LIA_IndicatorItem>();
    }

    protected override void OnEnable()
    {
        if (useActiveObject)
        {
            OnPickTexture += PickTexture;
            MakeTab.OnTabClick += UpdateActiveObject;
        }
    }

    protected override void OnDisable()
    {
        // Unsubscribes without asking useActiveObject, which may have changed since OnEnable.
        // Removing a handler that was never added does nothing, while one left behind would keep
        // this button reachable from the static event.
        OnPickTexture -= PickTexture;
        MakeTab.OnTabClick -= UpdateActiveObject;
    }

    private void Pick(SlimeMaker maker)
    {
        switch (type)
        {
            case Mode4_TypeBtn.Texture:
                maker.ChangeTexture(NUM);
                // ChangeSetting makes the slime visible, so its material is set first.
                maker.ChangeSetting(settingsNum);
                break;
            case Mode4_TypeBtn.Color:
                maker.ChangeColor(NUM);
                break;
            case Mode4_TypeBtn.Item_2d:
                maker.ChangeItems(NUM, is2d: true, isVip);
                break;
            case Mode4_TypeBtn.Item_3d:
                maker.ChangeItems(NUM, is2d: false, isVip: false);
                break;
        }
    }

    private void ChangeSurface(BroSelect select)
    {
        // Only the normal map is taken, so the slime's material keeps its picture and colour.
        select.broGame.slimeRenderer.Material.NormalMap = select.GetMaterialLizunWhiteMode4(NUM).NormalMap;
        OnPickTexture?.Invoke(NUM);
        select.broGame.CloseSettings();
    }

    private void ClearBadge()
    {
        if (indicator is not null)
        {
            Pet.LIA_IndicatorController.Instance?.DeactivateItemIndicator(indicator);
        }
    }
}
