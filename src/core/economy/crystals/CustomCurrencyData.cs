using SlimeToy.Core;

namespace SlimeToy.Pet;

/// <summary>The crystal wallet.</summary>
public sealed class CustomCurrencyData : Component
{
    public const string currentValuePrefKey = "CustomCurrencyValue";
    public const string startValueEarnPrefKey = "StartValueEarn";

    public bool keepAcrossScenes;

    /// <summary>Grants <see cref="startValue"/> once. Until that has happened every change is silent.</summary>
    public bool useStartValue;

    public int startValue;
    public int defaultVideoRewardAmount = 30;
    public int videoRewardAmount = 100;
    public SoundClip? getCCSound;
    public SoundClip? spentCCSound;
    public SoundClip? openWindowSound;

    private readonly SoundSource aSource = new();

    /// <summary>Raised after a change, with the new balance and whether it counted towards achievements.</summary>
    public static event Action<int, bool>? OnCustomCurrencyChange;

    public static CustomCurrencyData? Instance { get => field.OrNull(); private set; }

    /// <summary>The balance.</summary>
    public int currentValue { get; private set; }

    /// <summary>Adds or spends crystals. Callers test the balance before spending.</summary>
    public void AddCustomCurrency(int value, bool isAddAchievement = true) =>
        AddCustomCurrency_ButAnotherSound(getCCSound, value, isAddAchievement);

    /// <summary>The same, with another sound for a gain.</summary>
    public void AddCustomCurrency_ButAnotherSound(SoundClip? clip, int value, bool isAddAchievement = true)
    {
        currentValue = Balance.Add(currentValue, value);
        SaveCurrency();
        if (!Store.Has(startValueEarnPrefKey))
        {
            return;
        }

        OnCustomCurrencyChange?.Invoke(currentValue, isAddAchievement);
        if (value > 0 && isAddAchievement)
        {
            AchieveManager.Instance?.AddLevel(TypeAchive.CollectCrystal, value);
            AchieveManager.Instance?.AddLevel(TypeAchive.Daily_CollectCrystal, value);
        }

        PlaySound(value < 0 ? spentCCSound : clip);
    }

    public void LoadCurrency()
    {
        currentValue = Balance.Read(currentValuePrefKey);
        if (!useStartValue || Store.Has(startValueEarnPrefKey))
        {
            return;
        }

        AddCustomCurrency(startValue);
        Store.SetInt(startValueEarnPrefKey, 1);
    }

    // Not flushed by itself: the store commits the frame whole, so a payment and its unlock stay together.
    public void SaveCurrency() => Store.SetInt(currentValuePrefKey, currentValue);

    public void GetVideoReward() => AddCustomCurrency(videoRewardAmount);

    public void SetDefaultRewardValue() => videoRewardAmount = defaultVideoRewardAmount;

    public void PlayOpenWindowSound() => PlaySound(openWindowSound);

    public void PlaySound(SoundClip? clip)
    {
        if (clip != null)
        {
            aSource.PlayOnce(clip);
        }
    }

    protected override void OnCreate()
    {
        if (!FirstCopy.Admit(this, Instance, keepAcrossScenes))
        {
            return;
        }

        Instance = this;
        Owner.Add(aSource);
        LoadCurrency();
    }
}
