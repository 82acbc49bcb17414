/*
 * Runs the play-time clocks: the core's per-frame call to Step moves them only while isPlayRound
 * is set. In the steam style the countdown goes first, stores its tens and units and announces
 * changes through UpdateTimerSecond. The boosts' timers follow, each ending in a saved free flag.
 */
namespace SlimeToy.Pinball;

/// <summary>The steam countdown and the boosts' timers, which run while a ball is in play.</summary>
public sealed partial class Model
{
    public int timer_number1_last
    {
        get => _timer_number1_last;
        set
        {
            _timer_number1_last = value;
            SendStringTimerIndication();
        }
    }

    public int timer_number2_last
    {
        get => _timer_number2_last;
        set
        {
            _timer_number2_last = value;
            SendStringTimerIndication();
        }
    }

    private bool IsSteam => current_style == "steam";

    /// <summary>The core calls it each frame.</summary>
    public void Step(float seconds)
    {
        if (!isPlayRound)
        {
            return;
        }

        if (IsSteam)
        {
            StepCountdown(seconds);
        }

        // Listeners of eventTimeout run inside the countdown and may end the round, so the flag is
        // read again.
        if (isPlayRound)
        {
            GAME_TIME -= seconds;
            GAME_TIME = GAME_TIME < 0 ? 60 : GAME_TIME;
            TimerBoost(valueLeftBoost, seconds);
            TimerBoost(valueRightBoost, seconds);
        }
    }

    public void ResetTimer()
    {
        if (IsSteam)
        {
            Timer = data.TIME_ROUND_GAME;
            SendStringTimerIndication();
        }
    }

    /// <summary>Announces the shown digits; the last ten seconds tick.</summary>
    public void UpdateTimerSecond(int tens, int units)
    {
        // With no listener the clock sound is skipped too.
        if (eventTimeSecondUpdate is null)
        {
            return;
        }

        if (tens == 0)
        {
            Sound?.PlaySound(Sound.clock);
        }

        eventTimeSecondUpdate(tens, units);
    }

    public void SendStringTimerIndication() => UpdateTimerSecond(_timer_number2_last, _timer_number1_last);

    /// <summary>Counts a boost that was not bought down to being free.</summary>
    public void TimerBoost(ValuesIndication boost, float seconds)
    {
        // A set flag means the boost is already free, so its time stays untouched.
        if (boost.GetValue(false, 0))
        {
            return;
        }

        boost.ChangeValue(-(seconds * koefTime), 0);
        if (boost.GetValue(0f, 0) <= 0)
        {
            boost.SetValue(0f, 0);
            boost.SetValue(true, 0);
            boost.SetValue("notification", 0);
        }
    }

    /// <summary>
    /// Timer may drop below zero here; the next countdown step clamps it and raises the timeout.
    /// </summary>
    public void Button5SecPressed() => Timer -= 5;

    public void Boost30Sec() => Timer += 30;

    private void StepCountdown(float seconds)
    {
        Timer -= seconds * koefTime;
        if (Timer <= 0)
        {
            Timer = 0;
            eventTimeout?.Invoke();
        }

        // Digits come from Timer after the listeners ran, so time they add shows at once; 47.3
        // gives 4 and 7.
        var tens = (int)MathF.Floor(Timer / 10);
        var units = (int)MathF.Floor(Timer - tens * 10);
        if (tens != _timer_number2_last)
        {
            // Writing the field avoids the property's own announcement. Going from 40 to 39.9
            // announces 3 and 0, then 3 and 9.
            _timer_number2_last = tens;
            UpdateTimerSecond(tens, _timer_number1_last);
        }

        if (units != _timer_number1_last)
        {
            _timer_number1_last = units;
            UpdateTimerSecond(tens, units);
        }
    }
}
