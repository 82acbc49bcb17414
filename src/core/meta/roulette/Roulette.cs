namespace SlimeToy.Core;

/// <summary>Turns the wheel that carries it onto a prize, and pays that prize.</summary>
public sealed class Roulette : Component
{
    private const float WholeTurns = 4 * 360;

    public int crystalPrice = 7;
    public Label? crystalsPriceLabel;

    /// <summary>The spins of one cycle: a free one, and the rest for videos.</summary>
    public int maxCoins = 4;

    /// <summary>The spins left in this cycle.</summary>
    public int coins = 4;

    public Button theButton = null!;
    public SoundClip? rollSound;
    public required RotationTween tweenRotation;
    public readonly List<RoulettePrize> roulettePrizes = [];

    public delegate void RouletteStoppedEvent();

    /// <summary>A spin's prize has been paid.</summary>
    public static event RouletteStoppedEvent? OnRouletteStopped;

    public static Roulette? Instance { get => field.OrNull(); private set; }

    /// <summary>The wheel is turning, and its prize is not paid yet.</summary>
    public bool isToGive { get; private set; }

    /// <summary>The index of the chosen segment.</summary>
    public int destination { get; private set; }

    /// <summary>The segment that a draw from 0 to 99 wins. What the chances leave over goes to the first.</summary>
    public int SegmentFor(int draw)
    {
        var sum = 0;
        return Math.Max(0, roulettePrizes.FindIndex(prize => (sum += prize.chance) > draw));
    }

    /// <summary>Spins once.</summary>
    public void ApplyRotation()
    {
        SoundPlayer.Instance?.PlaySound(rollSound);
        destination = SegmentFor(Dice.Range(0, 100));
        tweenRotation.From = new Vector3(0, 0, tweenRotation.To.Z - WholeTurns);
        tweenRotation.To = new Vector3(0, 0, roulettePrizes[destination].angle + WholeTurns);
        tweenRotation.Restart();
        isToGive = true;
        coins--;
        theButton.Interactable = false;
    }

    /// <summary>Adds spins to the cycle.</summary>
    public void AddCoin(int count)
    {
        coins += count;
        if (coins >= 1)
        {
            theButton.Interactable = true;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        crystalsPriceLabel?.Text = $"{crystalPrice}";
        tweenRotation.From = Vector3.Zero;
        tweenRotation.To = new Vector3(0, 0, WholeTurns);
    }

    protected override void OnFrame()
    {
        if (!isToGive || tweenRotation.Running)
        {
            return;
        }

        isToGive = false;
        var prize = roulettePrizes[destination];
        RewardManager.Instance?.AddCurrency(prize.type, prize.num);
        OnRouletteStopped?.Invoke();
        AchieveManager.Instance?.AddLevel(TypeAchive.SpinWheel, 1);
        AchieveManager.Instance?.AddLevel(TypeAchive.Daily_SpinWheel, 1);
    }
}
