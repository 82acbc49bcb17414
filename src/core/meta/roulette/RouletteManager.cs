namespace SlimeToy.Core;

/// <summary>Puts the segments on the wheel.</summary>
public sealed class RouletteManager : Component
{
    public required Func<RoulettePrize> prizeTemplate;
    public required Roulette roulette;

    /// <summary>Starts with a border between two segments, not a segment, under the pointer.</summary>
    public bool useHalfOffset = true;

    /// <summary>Gives the segments even chances and random amounts.</summary>
    public bool useRandomValues = true;

    public RouletteItem[] items = [];

    private bool isInit;

    public static RouletteManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Builds the segments, the first time only.</summary>
    public void Init()
    {
        if (isInit)
        {
            return;
        }

        isInit = true;
        foreach (var (index, item) in items.Index())
        {
            if (useRandomValues)
            {
                item.chance = 100 / items.Length;
                item.quantity = item.randomMultiplier * (int)Dice.Range(item.randomValues.From, item.randomValues.To);
            }

            AddPrize(index, item);
        }
    }

    protected override void OnCreate() => Instance = this;

    private void AddPrize(int index, RouletteItem item)
    {
        var prize = prizeTemplate();
        prize.type = item.type;
        prize.chance = item.chance;
        prize.angle = (index + (useHalfOffset ? 0.5f : 0)) * 360 / items.Length;
        prize.sprite = item.sprite;
        prize.num = item.quantity;
        prize.sound = item.sound;
        roulette.Owner.Add(prize.Owner.Named($"Prize{index + 1}").Turned(0, 0, -prize.angle));
        roulette.roulettePrizes.Add(prize);
    }
}
