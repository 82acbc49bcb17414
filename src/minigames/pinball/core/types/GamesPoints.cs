/*
 * Keeps the score amounts as public fields that can be changed at run time; a new number counts
 * only for the instance it is set on, and for points read after the change.
 */
namespace SlimeToy.Pinball;

/// <summary>Score points for what happens on the board.</summary>
public sealed class GamesPoints
{
    public int GAME_POINT_CIRCLE = 10;
    public int GAME_POINT_SLOPPERS = 5;
    public int GAME_POINT_COLOR_CELL = 50;
    public int GAME_POINT_COLOR_CIRCLE = 50;
    public int GAME_POINT_COLOR_MOVE_CELL = 75;
    public int GAME_POINT_COLOR_MOVE_GROUP = 100;
    public int GAME_POINT_BUTTON_OFF_LAZER = 25;
    public int GAME_POINT_BUTTONS_5SEC = 25;
    public int GAME_POINT_BRIDGE_COMPLETE = 100;
    public int GAME_POINT_BALL_DESTRUCT_LAZER = 50;
    public int GAME_POINT_BALL_DESTRUCT_BRICK = 40;
    public int GAME_POINT_BALL_DAMAGE_BRICK = 10;
    public int GAME_POINT_STEAM_TOLKUSHKA_ACTION = 15;
    /// <summary>
    /// Zero, so adding it leaves a score as it was, while the event still has a number that can be
    /// raised.
    /// </summary>
    public int GAME_POINT_ACTIVE_BOOST = 0;
    public int GAME_POINT_BOSS_ONE_TAP = 100;
    public int GAME_POINT_COMPLETE_LEVEL_SIMPLE = 500;
    public int GAME_POINT_COMPLETE_LEVEL_BOSS = 2000;
    public int GAME_POINT_START_BALL = 5;
}
