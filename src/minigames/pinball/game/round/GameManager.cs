/*
 * Runs a round from scene start until another scene loads. OnStart sets up the ball reserve,
 * builds the level, subscribes to input and the timer, and calls NewGame. A launch then goes to
 * StartBall, touches go to ActionTouch, and a finished ball goes to ActionOnEventGameOver, which
 * spends a reserve ball and calls NewGame again or closes the round with a win or loss. Score,
 * screen and timer live in the shared model, and level actions are shared objects filled in before
 * the level receives them.
 */
using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>
/// The round: it builds the board, starts each ball, turns the halves of the screen into flipper presses, ends a
/// ball or the round, counts the stars and opens the win and lose windows. A round's first final result stands.
/// </summary>
public sealed partial class GameManager : Component
{
    public required InputControl inputControl;
    /// <summary>
    /// A level already set here decides the model's style and number; when it is null, InitLevel
    /// builds one from the model instead.
    /// </summary>
    public Level? level;
    public required ManagerGUI managerGUI;

    /// <summary>The loading overlay, made from its template when a scene first loads.</summary>
    public GUI_Loader? loader;
    public bool isNoActionFlipper = true;
    public bool isWinOver;
    public int value_star;
    /// <summary>
    /// Zero-based place of the board in its style's star record, -1 until CalculateResult sets it.
    /// </summary>
    public int current_level_index = -1;
    /// <summary>
    /// Follows delta_reward until ShowWin replaces it with the hub's reward, or with 0 when there
    /// is no hub.
    /// </summary>
    public int delta_reward_crystal;
    public float DELAY_BEFORE_WINDOW_WIN = 2;
    /// <summary>
    /// Kept so that LoadNext can cancel a win window that has not opened yet.
    /// </summary>
    public Routine? seqStart;
    public bool isWinProcess;
    /// <summary>
    /// Chosen by the win window's buttons before they act; Replay and LoadNext both read it.
    /// </summary>
    public bool isGoHome;
    public int height_pixels = 512;
    public string CURSOR_SHOP_ITEM_BALL_STR = "";
    /// <summary>
    /// Zero-based index of the ball last picked in the shop, read when the player confirms or
    /// unlocks it.
    /// </summary>
    public int CURSOR_SHOP_ITEM_BALL_INT;

    /// <summary>Set by the round's first final result, a win or the last ball lost; later ones are ignored.</summary>
    public bool isRoundOver;

    private int deltaReward;

    public static GameManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Stars gained over the best before; the crystals shown follow it.</summary>
    public int delta_reward
    {
        get => deltaReward;
        set
        {
            deltaReward = value;
            delta_reward_crystal = value;
        }
    }

    /// <summary>The board has been built and its first ball waits.</summary>
    public bool IsStarted { get; private set; }

    private static Model Model => Core.Q.Model;

    private static DataGameDefines Data => Core.Q.Data;

    private bool IsBoss => Model.current_level == Model.BossLevel;

    public void InitLevel()
    {
        if (level is null)
        {
            // One empty name replaces both, so style "neon" with no level becomes board 1 of wood
            // and not board 1 of neon.
            if (Model.current_level.Length == 0 || Model.current_style.Length == 0)
            {
                Model.current_style = "wood";
                Model.current_level = "1";
            }

            level = Singleton<ObjectLoader>.Q.GetLevel();
            Scenes.Place(level.Owner, Owner.Scene);
        }
        else
        {
            // The level's own names are copied to the model because scoring, titles and boosts
            // read the style and number from there.
            Model.current_style = level.style_name;
            Model.current_level = level.level_name;
        }

        level.Init();
        level.eventGameOver += ActionOnEventGameOver;
        level.eventActionDeadPit += ActionEventActionDeadPit;
    }

    /// <summary>A fresh ball waits at the launch point.</summary>
    public void NewGame()
    {
        isNoActionFlipper = true;
        // Both boosts are recovered for each ball, which is what makes them usable once a ball and
        // not once a round.
        RecoverAll(Model.valueLeftBoost);
        RecoverAll(Model.valueRightBoost);
        Model.ResetTimer();
        // In this state the input waits for a launch; StartBall moves it on to PlayGame.
        inputControl.state = TypeStateInput.StartBall;
        level!.IsShowBallPoint = true;
        level.IsShowTimer = false;
        level.NewBall();
        level.ResetDrawLine();
        level.ResetBoost();
        level.ArmWaitZone();
        isWinOver = false;
        // Gravity belongs to the whole physics world, so each ball starts by putting back the
        // normal value.
        World2D.Gravity = Data.VALUE_GRAVITY_NORM;
    }

    public void ActionOnEventJoystick(Vector2 direction, float strength) => StartBall(direction.X, direction.Y, strength);

    public void StartBall(float x, float y, float strength)
    {
        MVL_Helper.Instance?.StartBall();
        Model.AddToScoreGamePoint(Data.gamesPoints.GAME_POINT_START_BALL);
        var launch = Data.typesLevelAction.LEVEL_ACTION_START_BALL;
        // Direction and strength travel inside the shared action object, so they must be stored
        // before LevelAction is called.
        launch.SetVector2List(new Vector2(x, y));
        launch.SetFloatList(strength);
        launch.isAction = true;
        level!.LevelAction(launch);
        inputControl.state = TypeStateInput.PlayGame;
        Model.isPlayRound = true;
        Model.typeScreenCurrent = Data.typesScreens.SCREEN_GAMEPLAY;
        // A boss ball starts with the one-tap hint shown and slow motion on; the hint goes away at
        // the single tap in ActionOnEventTouch.
        if (IsBoss)
        {
            managerGUI.OneTap = true;
            level.flipperZone?.IsSetOnSlowMotionBoost(true);
        }

        level.IsShowBallPoint = false;
        level.IsShowTimer = true;
    }

    public void ActionOnEventTouch(SideScreen side, TouchState state)
    {
        // Normal boards pass every touch on. In one-touch mode the first press on a side is
        // accepted, and after it only releases get through, so the flipper can fall back. Left
        // down, left up, right down therefore moves just the left flipper.
        if (!Model.isOneTouchMode)
        {
            ActionTouch(side, state);
        }
        else if (!Model.isOneTouchModeUseAction)
        {
            if (state == TouchState.TouchIn && side != SideScreen.None)
            {
                managerGUI.OneTap = false;
                Model.AddToScoreGamePoint(Data.gamesPoints.GAME_POINT_BOSS_ONE_TAP);
                // Set before the press is passed on; it is cleared again in OnStart, not for each
                // ball.
                Model.isOneTouchModeUseAction = true;
                ActionTouch(side, TouchState.TouchIn);
                isNoActionFlipper = false;
            }
        }
        else if (state == TouchState.TouchOut)
        {
            ActionTouch(side, state);
        }
    }

    public void ActionTouch(SideScreen side, TouchState state)
    {
        var actions = Data.typesLevelAction;
        var action = side switch
        {
            SideScreen.Left => actions.LEVEL_ACTION_FLIPPER_LEFT,
            SideScreen.Right => actions.LEVEL_ACTION_FLIPPER_RIGHT,
            _ => null,
        };
        if (action is not null)
        {
            // The same action serves press and release: true raises the flipper and false lets it
            // go. A touch with no side has no action and is dropped.
            action.isAction = state == TouchState.TouchIn;
            level?.LevelAction(action);
        }
    }

    /// <summary>
    /// Ends play without deciding a result: it clears the playing flag, takes gravity off the ball,
    /// restores the world's gravity and stops input. NewGame has to set the input state again
    /// before another launch.
    /// </summary>
    public void GameStop()
    {
        try
        {
            Model.isPlayRound = false;
            level?.ballController?.SwitchOffGravity();

            World2D.Gravity = Data.VALUE_GRAVITY_NORM;
            inputControl.state = TypeStateInput.None;
        }
        catch (NullReferenceException fault)
        {
            Log.Warn(fault.Message);
        }
    }

    /// <summary>The end of a ball: a win, or a lost ball that may leave a reserve.</summary>
    public void ActionOnEventGameOver(bool isComplete)
    {
        // A late timeout or a ball lost after the win arrives here too, and must not turn the
        // result around.
        if (isRoundOver)
        {
            return;
        }

        isWinOver = isComplete;
        GameStop();
        if (isComplete)
        {
            isRoundOver = true;
            // The hub hears of the win before the delayed ShowWin asks it for the reward and the
            // level number.
            MVL_Helper.Instance?.GameOver(true);
            Sound?.PlaySound(Sound.win);
            StartWinProcess();
            level?.ballController?.PlayEffectWin();
            CountWinForRating();
            return;
        }

        level?.ballController?.HideBall();
        var reserve = Find(Data.typesIndication.INDICATION_COUNTER_BALL);
        // Steam boards are played against the clock and never continue with a reserve ball. While
        // a reserve is used, isRoundOver stays false, so the next ball can still win or lose.
        if (Model.current_style != "steam" && reserve.GetValue(0, 0) > 0)
        {
            reserve.ChangeValue(-1, 0);
            MVL_Helper.Instance?.LoseBall();
            NewGame();
        }
        else
        {
            isRoundOver = true;
            MVL_Helper.Instance?.GameOver(false);
            Sound?.PlaySound(Sound.lose);
            StartLoseProcess();
        }
    }

    public void ActionEventActionDeadPit()
    {
    }

    /// <summary>
    /// Adds the winning points, finds the stars and raises the stored record if they beat it.
    /// StartWinProcess calls it before the window is scheduled, because ShowWin reads the fields
    /// filled here.
    /// </summary>
    public void CalculateResult()
    {
        var reserve = Find(Data.typesIndication.INDICATION_COUNTER_BALL).GetValue(0, 0);
        var points = Data.gamesPoints;
        if (IsBoss)
        {
            Model.AddToScoreGamePoint(points.GAME_POINT_COMPLETE_LEVEL_BOSS);
            // A boss is stored at place 20, as its level name is not parsed as a number; board "5"
            // is stored at place 4.
            current_level_index = 20;
        }
        else
        {
            Model.AddToScoreGamePoint(points.GAME_POINT_COMPLETE_LEVEL_SIMPLE);
            current_level_index = int.Parse(Model.current_level, CultureInfo.InvariantCulture) - 1;
        }

        // Steam counts the time left, with strict limits, so a time exactly on a limit earns the
        // lower count. Other styles give one star plus one for each ball in reserve: a win with 2
        // left earns 3, with none left 1.
        var stars = Model.current_style == "steam" ? SteamStars(Model.Timer) : reserve + 1;
        var record = Find(StarsOf(Model.current_style));
        value_star = stars;
        delta_reward = 0;
        var best = record.GetValue(0, current_level_index);
        // The record only goes up. With a best of 1 and 3 stars now, the gain is 2 and 3 is
        // stored; an equal or lower result leaves the gain at 0.
        if (best < stars)
        {
            delta_reward = stars - best;
            record.SetValue(stars, current_level_index);
        }
    }

    /// <summary>Over 40 seconds left earns 3 stars, over 30 earns 2, and any win 1.</summary>
    public int SteamStars(float secondsLeft) =>
        secondsLeft > Data.TIMER_STEAM_LIMIT_STAR_3 ? 3 : secondsLeft > Data.TIMER_STEAM_LIMIT_STAR_2 ? 2 : 1;

    public void StartWinProcess()
    {
        inputControl.isBlockButtons = true;
        CalculateResult();
        inputControl.isBlockButtons = false;
        isWinProcess = true;
        Model.typeScreenCurrent = Data.typesScreens.SCREEN_WINDOW_WIN;
        // The window opens after the delay, 2 s by default, leaving time for the ball's win
        // effect.
        seqStart = After(DELAY_BEFORE_WINDOW_WIN, ShowWin, "win window");
    }

    /// <summary>
    /// The loss window opens at once and shows how much of the board's cells was cleared.
    /// </summary>
    public void StartLoseProcess()
    {
        Model.typeScreenCurrent = Data.typesScreens.SCREEN_WINDOW_LOSE;
        managerGUI.OpenWindow(Data.typesWindows.WINDOW_YOU_LOSE);
        managerGUI.ShowLoss(CellsPercent());
    }

    public void EndWinProcess()
    {
        inputControl.isBlockButtons = true;
        Model.typeScreenCurrent = Data.typesScreens.SCREEN_LOADING;
        managerGUI.OpenWindow(Data.typesWindows.WINDOW_LOADING);
        // The score becomes coins before LoadNext moves the model to another level; the short
        // waits let the loading window come first.
        After(0.01f, () =>
        {
            Model.ScoreToCoin();
            After(0.2f, LoadNext);
        });
    }

    public void EndLoseProcess()
    {
        Model.typeScreenCurrent = Data.typesScreens.SCREEN_GAMEPLAY;
        managerGUI.OpenWindow(Data.typesWindows.WINDOW_GAMEPLAY);
        After(0.1f, () =>
        {
            Model.ResetScore();
            After(0.5f, ToLevels);
        });
    }

    public void LoadNext()
    {
        // Without this, a win window still waiting could open over the loading of the next board.
        if (isWinProcess && seqStart is { IsDone: false })
        {
            seqStart.Stop();
        }

        // Called even when the player goes home, so the passed board still counts as progress. A
        // true result means there is no next board, and the menu loads instead.
        var isLast = Model.NextLevel();
        if (isGoHome || isLast)
        {
            LoadScene(Data.STR_NAME_MENU_SCENE);
        }
        else
        {
            Reload();
        }
    }

    public void Replay()
    {
        inputControl.isBlockButtons = true;
        // Going home after a win keeps the score as coins, while a plain replay throws it away.
        if (isGoHome)
        {
            Model.ScoreToCoin();
        }
        else
        {
            Model.ResetScore();
        }

        managerGUI.Hide();
        Model.typeScreenCurrent = Data.typesScreens.SCREEN_LOADING;
        managerGUI.OpenWindow(Data.typesWindows.WINDOW_LOADING);
        Reload();
    }

    public void ToLevels() => LoadScene(Data.STR_NAME_MENU_SCENE);

    /// <summary>Loads a scene in place of all others, after an action such as a change of style.</summary>
    public void LoadScene(string scene, Action? action = null)
    {
        inputControl.isBlockButtons = true;
        Sound?.IsPlaySoundBallOnTheWall(false);
        Model.typeScreenCurrent = Data.typesScreens.SCREEN_LOADING;
        managerGUI.OpenWindow(Data.typesWindows.WINDOW_LOADING);
        // Runs at once, ahead of the delayed load, so changes such as a new style are in place
        // before the next scene reads them.
        action?.Invoke();
        (loader.OrNull() ?? CreateLoader()).IsShow = true;
        level?.ballController?.HideBall();
        After(0.01f, () => Run(Loading(scene)));
    }

    /// <summary>Makes the loading overlay in this scene, empty and shown.</summary>
    public GUI_Loader CreateLoader()
    {
        var made = Templates.Load<GUI_Loader>(GUILoader.STR_GUI + "Canvas_LOADER")
            ?? throw new InvalidOperationException("No loading overlay.");
        if (Owner.Scene is { } scene)
        {
            Scenes.Place(made.Owner, scene);
        }

        made.SetStartValue();
        made.IsShow = true;
        loader = made;
        return made;
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart()
    {
        // Each start books nothing to the wallet, with its coin sound; without the hub it is the stored balance.
        Model.Crystal = Model.Crystal;
        Model.inputControl = inputControl;
        Model.typeScreenCurrent = Data.typesScreens.SCREEN_GAMEMENU;
        SoundManager.Instance?.Bind(Model);
        var reserve = Find(Data.typesIndication.INDICATION_COUNTER_BALL);
        // Boss and steam boards get a single ball, while others restore the stored number and save
        // it.
        if (IsBossLevel() || Model.current_style == "steam")
        {
            reserve.SetValue(1, 0);
        }
        else
        {
            reserve.RecoveryValue();
            reserve.ToPlayPrefs(reserve.GetValue(0, 0), 0);
        }

        // The ball in play is taken out of the count: a restored 3 leaves 2 in reserve, and a
        // single ball leaves 0.
        reserve.ChangeValue(-1, 0);
        Model.isOneTouchMode = IsBossLevel();
        Model.isOneTouchModeUseAction = false;
        // The level must exist before NewGame, which uses it without a null check, and before
        // input events can reach it.
        InitLevel();
        managerGUI.Init();
        inputControl.eventJoystick += ActionOnEventJoystick;
        inputControl.eventTouch += ActionOnEventTouch;
        inputControl.eventClickButton += ActionOnEventClickButton;
        Model.eventTimeout += OnTimeout;
        PromptRating();
        NewGame();
        IsStarted = true;
    }

    protected override void OnDestroy()
    {
        // The model is shared and not owned by this component, so a handler left on it would let
        // the timer call a destroyed round.
        Model.eventTimeout -= OnTimeout;
        Model.isPlayRound = false;
    }

    private static SoundManager? Sound => SoundManager.Instance;

    /// <summary>
    /// Expects the model to hold each type asked for; a missing one would fail where its result is
    /// used.
    /// </summary>
    private static ValuesIndication Find(TypeIndicationValue type) => Model.GetValuesIndication(type)!;

    private static TypeIndicationValue StarsOf(string style) => style switch
    {
        "steam" => Data.typesIndication.INDICATION_LEVELS_STATES_STEAM_STAR,
        "neon" => Data.typesIndication.INDICATION_LEVELS_STATES_NEON_STAR,
        _ => Data.typesIndication.INDICATION_LEVELS_STATES_WOOD_STAR,
    };

    // A round started from the hub, or with no hub at all, plays on: with no hub the game scene reloads alone.
    private static void Reload()
    {
        if (MVL_Helper.Instance is { } helper)
        {
            helper.ReloadGame();
        }
        else
        {
            Scenes.Load(Data.STR_NAME_GAME_SCENE);
        }
    }

    private static bool IsBossLevel() => Model.current_level == Model.BossLevel;

    /// <summary>
    /// Goes through the float, bool and text lists separately, since each has its own length; a
    /// list that is null counts as empty and is skipped.
    /// </summary>
    private static void RecoverAll(ValuesIndication value)
    {
        for (var i = 0; i < (value.listFloat?.Count ?? 0); i++)
        {
            value.RecoveryValue(0f, i);
        }

        for (var i = 0; i < (value.listBool?.Count ?? 0); i++)
        {
            value.RecoveryValue(false, i);
        }

        for (var i = 0; i < (value.listSrtring?.Count ?? 0); i++)
        {
            value.RecoveryValue("", i);
        }
    }

    /// <summary>
    /// Running out of time is treated as losing the ball, so a style with reserve balls can still
    /// play on.
    /// </summary>
    private void OnTimeout() => ActionOnEventGameOver(false);

    private void ShowWin()
    {
        delta_reward_crystal = MVL_Helper.Instance?.curRewardCrystal ?? 0;
        managerGUI.OpenWindow(Data.typesWindows.WINDOW_YOU_WIN);
        var score = Find(Data.typesIndication.INDICATION_SCORE).GetValue(0, 0);
        // A win that does not beat the record passes 0 crystals and 0 stars to the window, even
        // though value_star holds the stars earned.
        var isBetter = delta_reward > 0;
        // The hub's number is its current level less one; without the hub the zero-based place is
        // raised by one, so place 4 shows as 5.
        var number = MVL_Helper.Instance is { } helper ? helper.currentLevel - 1 : current_level_index + 1;

        // The board is passed under the name its top bar gives it, from the hub as from the menu.
        var title = BoardTitle.Passed;
        managerGUI.ShowWin(number, score, isBetter ? delta_reward_crystal : 0, isBetter ? value_star : 0, delta_reward, title);
    }

    private int CellsPercent()
    {
        var group = level?.colorCellGroup;
        var total = group?.countCells ?? 0;
        // The list holds the cells still left: 10 cells with 3 left give 70. Multiplying first
        // keeps the whole-number division from dropping to 0, and a board with no cells gives 0
        // instead of dividing by zero.
        return total == 0 ? 0 : 100 * (total - group!.listColorCell.Count) / total;
    }

    private void CountWinForRating()
    {
        var rate = Find(Data.typesIndication.INDICATION_RATE);
        if (!rate.GetValue(false, 0))
        {
            rate.ChangeValue(1, 0);
        }
    }

    // After enough wins the rating prompt resets its count; the game shows no window for it.
    private void PromptRating()
    {
        var rate = Find(Data.typesIndication.INDICATION_RATE);
        var (rated, wins, state) = (rate.GetValue(false, 0), rate.GetValue(0, 0), rate.GetValue("", 0));
        // The comparisons are strict, so a fresh state prompts from 8 counted wins and a postponed
        // one from 11.
        if (!rated && ((state == "" && wins > 7) || (state == "wait" && wins > 10)))
        {
            rate.SetValue(0, 0);
            Model.typeScreenCurrent = Data.typesScreens.SCREEN_WINDOW_RATE;
            managerGUI.OpenWindow(Data.typesWindows.WINDOW_RATE);
        }
    }

    private IEnumerator<Wait> Loading(string scene)
    {
        // The bar goes back to its start, and a frame passes before loading begins; after that it
        // follows the load's progress frame by frame.
        loader?.SetStartValue();
        yield return Wait.Frame;

        // Without a level menu, the way out of a round is the hub.
        var load = Scenes.Load(Scenes.Names.Contains(scene) ? scene : HubScene.Name);
        while (!load.IsDone)
        {
            loader.OrNull()?.SetValue(load.Progress);
            yield return Wait.Frame;
        }
    }
}
