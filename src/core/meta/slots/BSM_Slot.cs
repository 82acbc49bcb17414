namespace SlimeToy.Pet;

/// <summary>One reel: an endless strip of item views, which moves down past the pay line.</summary>
public sealed class BSM_Slot : Component
{
    /// <summary>The distance between neighbouring item views.</summary>
    public const float Pitch = 120;

    public BSM_SlotType slotType;

    /// <summary>The reel takes part in spins.</summary>
    public bool isActive = true;

    /// <summary>The seconds that the first reel spins; each further reel takes one more.</summary>
    public float animationTimer = 5;

    public int slotAnimationSpinsCount = 3;
    public required BSM_Indicator slotIndicator;

    /// <summary>Covers a reel that is not active.</summary>
    public SceneObject? disabler;

    public ParticleEmitter? stopEffect;
    public required Func<BSM_Item> itemTemplateObject;

    /// <summary>The parent of the item views. The pay line is at its height 0.</summary>
    public required SceneObject itemsContainer;

    public BSM_Core? core;
    public readonly List<BSM_Item> slotItems = [];

    private int shownCount;

    // Counted in items: the view with this index is on the pay line.
    private float stripPosition;

    public delegate void SlotEvent(int slotIndex);

    public static event SlotEvent? OnRollStart;

    public static event SlotEvent? OnRollComplete;

    /// <summary>The reel is spinning.</summary>
    public bool animated { get; private set; }

    /// <summary>The item view that the reel stops on.</summary>
    public int winItemIndex { get; private set; } = -1;

    /// <summary>Gets the pictures of prizes ready ahead of <see cref="SetItems"/>.</summary>
    public void PrepareItems(List<BSM_ItemData> items)
    {
        foreach (var (view, item) in slotItems.Zip(items))
        {
            view.Prepare(item);
        }
    }

    /// <summary>Shows the prizes on the first views and hides the others.</summary>
    public void SetItems(List<BSM_ItemData> items)
    {
        shownCount = Math.Min(items.Count, slotItems.Count);
        foreach (var (index, view) in slotItems.Index())
        {
            view.Owner.Active = index < shownCount;
            if (index < shownCount)
            {
                view.Show(items[index]);
            }
        }

        // A refill during a spin may have shortened the strip.
        winItemIndex = Math.Min(winItemIndex, shownCount - 1);
        MoveStrip(stripPosition);
    }

    public void Roll() => Run(PlayAnimation());

    /// <summary>Pays the prize on the pay line.</summary>
    public void ClaimItem()
    {
        slotItems[winItemIndex].AddItem();
        slotIndicator.SetActive(false);
        stopEffect?.Play();
    }

    public void UpdateCover()
    {
        isActive |= slotType == BSM_SlotType.VIPLockedItems;
        disabler?.Active = !isActive;
    }

    protected override void OnCreate()
    {
        core ??= BSM_Core.Instance;
        while (slotItems.Count < core?.slotItemsCount)
        {
            var view = itemTemplateObject();
            itemsContainer.Add(view.Owner);
            slotItems.Add(view);
        }
    }

    protected override void OnStart() => UpdateCover();

    private IEnumerator<Wait> PlayAnimation()
    {
        OnRollStart?.Invoke((int)slotType);
        slotIndicator.SetActive(false);
        winItemIndex = Dice.Range(0, shownCount);
        animated = true;
        BSM_LampsController.Instance?.StartSpinAnimation();

        yield return Wait.For(SlotRollAnimation(animationTimer + (int)slotType));

        animated = false;
        BSM_LampsController.Instance?.StartWinAnimation();
        slotIndicator.SetActive(true);
        stopEffect?.Play();
        OnRollComplete?.Invoke((int)slotType);
    }

    // The whole turns, plus the shorter way to the prize, so that the strip jumps at neither end. In real time, as
    // the machine also spins over a game whose time stands still.
    private IEnumerator<Wait> SlotRollAnimation(float seconds)
    {
        var distance = shownCount * slotAnimationSpinsCount + Nearest(winItemIndex - stripPosition);
        for (var elapsed = 0f; elapsed < seconds; elapsed += Clock.RealDelta)
        {
            MoveStrip(winItemIndex - distance * (1 - elapsed / seconds));
            yield return Wait.Frame;
        }

        MoveStrip(winItemIndex);
    }

    private void MoveStrip(float position)
    {
        stripPosition = position;
        for (var i = 0; i < shownCount; i++)
        {
            slotItems[i].Owner.At(0, Nearest(i - position) * Pitch);
        }
    }

    /// <summary>The same place on the endless strip, within half a turn of 0.</summary>
    private float Nearest(float items) => Maths.Wrap(items + shownCount / 2f, shownCount) - shownCount / 2f;
}
