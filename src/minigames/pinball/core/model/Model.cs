using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>
/// The pinball's shared state: style, level and the progress behind them, score, coins and crystals, boosts, the
/// steam countdown, the current screen and the order of paint. It lives as long as its core.
/// </summary>
public sealed partial class Model(DataGameDefines data)
{
    public bool isLeftFlipperProcess;
    public bool isRightFlipperProcess;
    public ModelsIndication indication = data.indication;

    /// <summary>The launch point, written when a board is built.</summary>
    public Vector3 pointStartBall;

    public int current_order_color_paint;
    public int current_order_color_paint_save_under_bridge;
    public int current_order_color_paint_save_upper_bridge;

    /// <summary>A ball is in play.</summary>
    public bool isPlayRound;

    public string[] num_labels = MakeNumLabels();

    /// <summary>The boss level's one-touch rule is on, and its touch is spent.</summary>
    public bool isOneTouchMode;

    public bool isOneTouchModeUseAction;

    /// <summary>Seconds left on the steam countdown.</summary>
    public float Timer;

    public float TimerWaitBossGameOver;

    /// <summary>A 60-second cycle that runs while a ball is in play; nothing reads it.</summary>
    public float GAME_TIME = 60;

    public float koefTime = 1;

    /// <summary>Read by the board; nothing sets it.</summary>
    public bool IsSlowMotionProcess;

    public InputControl? inputControl;
    public TypeScreen? lastScreen;
    public string current_ball = "ball";
    public PaletteStyle? currentPaletteStyle;

    private readonly DataGameDefines data = data;
    private int _timer_number1_last;
    private int _timer_number2_last;
    private string _current_style = "";
    private string _current_level = "";
    private TypeScreen? _typeScreenCurrent;
    private bool isBallOnBridge;
    private TypeStyle? _typeStyle;

    public event Action? eventTimeout;

    /// <summary>Tens, then units.</summary>
    public event Action<int, int>? eventTimeSecondUpdate;

    public event Action<TypeScreen>? eventUpdateScreen;

    public event Action<bool>? eventChangeBallOnBridge;

    public ValuesIndication Progress => field ??= Find(data.typesIndication.INDICATION_PROGRESS);

    public ValuesIndication valueLeftBoost => field ??= Find(data.typesIndication.INDICATION_BOOST_LEFT);

    public ValuesIndication valueRightBoost => field ??= Find(data.typesIndication.INDICATION_BOOST_RIGHT);

    private TypesIndication Kinds => data.typesIndication;

    private static SoundManager? Sound => SoundManager.Instance;

    /// <summary>The last value of that kind, or none.</summary>
    public ValuesIndication? GetValuesIndication(TypeIndicationValue type) =>
        indication.ListValuesIndication.FindLast(value => value.type == type);

    /// <summary>Adds the listener to every value of the kind and calls it once at once.</summary>
    public void SetListerIndicationValue(TypeIndicationValue type, Action<ValuesIndication> listener)
    {
        foreach (var value in indication.ListValuesIndication.Where(value => value.type == type))
        {
            value.eventUpdateIndication += listener;
            listener(value);
        }
    }

    public void SetListerIndicationValueRemove(TypeIndicationValue type, Action<ValuesIndication> listener)
    {
        foreach (var value in indication.ListValuesIndication.Where(value => value.type == type))
        {
            value.eventUpdateIndication -= listener;
        }
    }

    public void SelectBall(int index) => Find(Kinds.INDICATION_BALL_CURRENT).SetValue(index, 0);

    /// <summary>The shown form of a large number: 1500 is "1.50K".</summary>
    public string GetNumLabel(double value)
    {
        if (value < 1000)
        {
            return value.ToString("f0", CultureInfo.InvariantCulture);
        }

        for (var k = 0; k < 30; k++)
        {
            var limit = Math.Pow(10, 3 + 3 * k);
            if (value < limit)
            {
                var shown = (value * 1000 / limit).ToString("f2", CultureInfo.InvariantCulture);
                return shown + num_labels[k - 1];
            }
        }

        return value.ToString("G2", CultureInfo.InvariantCulture);
    }

    internal ValuesIndication Find(TypeIndicationValue type) =>
        GetValuesIndication(type) ?? throw new InvalidOperationException($"No saved value {type}.");

    private static string[] MakeNumLabels()
    {
        string[] big = ["K", "M", "B", "T"];
        var pairs = Enumerable.Range('a', 26).Select(letter => new string((char)letter, 2));
        return [.. big.Concat(pairs)];
    }
}
