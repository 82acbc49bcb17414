namespace SlimeToy.Pinball;

/// <summary>
/// Drawing orders, low to high: background, masks, paint below bridges, bridges, paint on them, the cells and the
/// board's pieces, the ball, the frame, and the screens. Each band of paint leaves room for thousands of strokes.
/// </summary>
public sealed class OrdersLayers
{
    public int ORDER_BACKGROUND = -20000;
    public int ORDER_BACKGROUND_RUSHECHKI = -19990;
    public int ORDER_BACKGROUND_CLOCK_BACK = -19980;
    public int ORDER_BACKGROUND_CLOCK_ARROW = -19979;
    public int ORDER_BACKGROUND_BALL_POINT_VIEW = -19970;
    public int ORDER_BOLTS_MASKS = -19960;
    public int ORDER_PAINT_START_UNDER = -19000;
    public int ORDER_PAINT_LIMIT_UNDER = -11000;
    public int ORDER_BRIDGE = -10000;
    public int ORDER_PAINT_START_UPPER = -9000;
    public int ORDER_PAINT_LIMIT_UPPER = -1000;
    public int ORDER_CELL_VIEW_NORMAL = -900;
    public int ORDER_CELL_VIEW_ACTION = -899;
    public int ORDER_LEVEL_GLOW_BASE = 0;
    public int ORDER_LEVEL_GLOW_ADD = 1;
    public int ORDER_SLOPPES_NORMAL = 10;
    public int ORDER_SLOPPES_ACTION = 11;
    public int ORDER_SLOPPES_ACTION_WAVE = 12;
    public int ORDER_SLOPPES_ACTION_GLOW = 13;
    public int ORDER_CIRCLES_NORMAL = 20;
    public int ORDER_CIRCLES_ACTION = 21;
    public int ORDER_CIRCLES_WAVE = 22;
    public int ORDER_BUTTON_CIRCLE_NORMAL = 30;
    public int ORDER_BUTTON_CIRCLE_ACTION = 31;
    public int ORDER_LAZER = 40;
    public int ORDER_LAZER_BASE = 41;
    public int ORDER_LAZER_ADD = 42;
    public int ORDER_LAZER_PARTICAL = 43;
    public int ORDER_BRICK = 50;
    public int ORDER_BRICK_PARTICELS = 51;
    public int ORDER_BRICK_WAVE = 52;
    public int ORDER_STEAM_TIMER = 60;
    public int ORDER_FLIPPERS = 70;
    public int ORDER_BALL_TUNEL = 80;
    public int ORDER_BALL = 90;
    public int ORDER_FRAMEGROUND = 100;
    public int ORDER_GUI = 1000;
    public int ORDER_GUI_BACKGROUND = 1001;
    public int ORDER_GUI_MAIN = 1002;
    public int ORDER_GUI_BASE = 1003;
    public int ORDER_GUI_POPUP = 1004;
}
