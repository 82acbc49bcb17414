namespace SlimeToy.Pinball;

/// <summary>The pinball's settings and its vocabulary of kinds, loaded from "dataGameDefines".</summary>
public sealed class DataGameDefines
{
    public const string ResourcePath = "dataGameDefines";

    public string ANDROID_URL = "";
    public string IOS_URL = "";
    public string ANDROID_STUDIO_URL = "";
    public string IOS_STUDIO_URL = "";
    public string PRIVATE_POLICY = "";

    public TypesStyles styles = new();
    public PricesValue pricesValue = new();
    public ScriptableStyleList styleList = null!;
    public OrdersLayers ordersLayers = new();
    public GamesPoints gamesPoints = new();
    public TypesButtons typesButtons = new();
    public TypesButtonsLevel typesButtonsLevel = new();
    public TypesScreens typesScreens = new();
    public TypesWindows typesWindows = new();
    public TypesIndication typesIndication = new();
    public TypesLevelAction typesLevelAction = new();
    public ModelsIndication indication = null!;

    /// <summary>World units.</summary>
    public float RADIUS_BALL = 0.38f;

    /// <summary>The launch force at full strength.</summary>
    public float ABS_FORCE = 250;

    public float SCALE_LEVEL = 0.366f;
    public float FORCE_SLOW_MOTION = 500;
    public Vector2 VALUE_GRAVITY_NORM = new(0, -0.3f);
    public Vector2 VALUE_GRAVITY_SLOWMOTION = new(0, -0.01f);
    public float VALUE_KOEF_SLOWMOTION = 30;
    public string STR_NAME_GAME_SCENE = "GAME_SCENE";
    public string STR_NAME_MENU_SCENE = "Menu";
    public int DEFAULT_COUNT_BALL = 3;
    public int DEFAULT_COUNT_BALLSTEAM = 1;
    public float BONUS_ADD_TIME_ROUND = 5;
    public float BUTTON_LEVEL_5SEC_MINUS = -5;
    public float TIME_WAIT_BOSS_GAMEOVER = 1;
    public string fontDefault = "";

    /// <summary>Seconds on the steam countdown at the start of a ball.</summary>
    public float TIME_ROUND_GAME;

    /// <summary>Seconds until a boost that was not bought is free. A divisor, so above 0.</summary>
    public float TIME_ACTIVATE_LEFT_BOOST;

    public float TIME_ACTIVATE_RIGHT_BOOST;
    public float TIMER_STEAM_LIMIT_STAR_3 = 40;
    public float TIMER_STEAM_LIMIT_STAR_2 = 30;
    public float TIMER_STEAM_LIMIT_STAR_1 = 20;

    /// <summary>The settings that ship, registered as the resource <see cref="ResourcePath"/>.</summary>
    public static DataGameDefines Authored()
    {
        var data = new DataGameDefines
        {
            TIME_ROUND_GAME = 60,
            TIME_ACTIVATE_LEFT_BOOST = 15,
            TIME_ACTIVATE_RIGHT_BOOST = 25,
        };
        data.styleList = new ScriptableStyleList(data.styles.STYLE_WOOD, data.styles.STYLE_STEAM, data.styles.STYLE_NEON);
        data.indication = SavedValues.Authored(data.typesIndication);
        return data;
    }
}
