/*
 * ShowGrid opens the screen with the icons, key background and button its caller hands in, and
 * HideGrid closes it. The count lives in CurrentAttempts, whose setter also refreshes those three
 * and raises the update event, so the view follows each assignment. LootBoxInput checks
 * IsShowBoxes before it looks for a tapped box.
 */
namespace SlimeToy.JellySlice;

/// <summary>
/// A stand-alone screen of boxes with attempts and a video that grants more. Nothing in the game opens it, so it
/// stays hidden and its boxes take no taps.
/// </summary>
public sealed class LootBoxManager : Component
{
    public required List<LootBox> lootBoxes;
    public required Camera camLootBox;
    public required LootBoxShowAnimation lootBoxShowAnimation;
    public required SceneObject background;
    public int adsAttempts = 3;
    public int countOpenings;
    public int probabilityRewardSkin = 5;
    public int firstSkinIndex;
    public int lastSkinIndex;
    public int minRewardMoney = 50;
    public int maxRewardMoney = 100;
    public Vector3 spawnMoneyPosition;
    public bool IsBlock;
    public bool IsShowingAds;

    private List<SceneObject> attemptsIcons = [];
    private SceneObject? backgroundKeys;
    private Button? buttonGetAttempts;

    public event Action? UpdateCurrentAttemptsEvent;
    public event Action? NewSkinEvent;
    public event Action? ShowAdsEvent;

    public bool IsShowBoxes { get; private set; }

    public int CurrentAttempts
    {
        get;
        set
        {
            field = value;
            // With three icons and a value of 2, icons 0 and 1 show and icon 2 hides. Before the
            // first ShowGrid there is nothing to refresh, so the value is only stored and
            // announced.
            for (var k = 0; k < attemptsIcons.Count; k++)
            {
                attemptsIcons[k].Active = k < value;
            }

            buttonGetAttempts?.Active = value == 0 && !IsBlock && !IsShowingAds;
            backgroundKeys?.Active = value != 0 || IsShowingAds;
            UpdateCurrentAttemptsEvent?.Invoke();
        }
    }

    public void ShowGrid(List<SceneObject> icons, int countAttempts, SceneObject keysBackground, Button attemptsButton)
    {
        IsShowBoxes = true;
        background.Active = true;
        IsBlock = false;
        foreach (var box in lootBoxes)
        {
            box.SetTrigger("idle");
            box.RestartEffects();
        }

        (attemptsIcons, backgroundKeys, buttonGetAttempts) = (icons, keysBackground, attemptsButton);
        // Without this, showing the grid again with the same button would run RequestAttempts
        // twice for one click.
        attemptsButton.Clicked -= RequestAttempts;
        attemptsButton.Clicked += RequestAttempts;
        camLootBox.Owner.Active = true;
        lootBoxShowAnimation.Show();
        // Cleared before the attempts are set, because the setter reads it to decide on the button
        // and the key background.
        IsShowingAds = false;
        CurrentAttempts = countAttempts;
    }

    public void HideGrid()
    {
        IsShowBoxes = false;
        background.Active = false;
        camLootBox.Owner.Active = false;
    }

    /// <summary>
    /// Assigning the value to itself reruns the setter, which picks up changes to IsBlock and
    /// IsShowingAds.
    /// </summary>
    public void UpdateViewAttempts() => CurrentAttempts = CurrentAttempts;

    /// <summary>Counts an opening. The screen grants nothing of its own.</summary>
    public void GetReward() => countOpenings++;

    private void RequestAttempts()
    {
        IsShowingAds = true;
        CurrentAttempts = adsAttempts;
        ShowAdsEvent?.Invoke();
    }

    private void RaiseNewSkin() => NewSkinEvent?.Invoke();
}
