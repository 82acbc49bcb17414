namespace SlimeToy.Pinball;

/// <summary>
/// What lasers and level buttons would do on the board. A board switches both off as it is built and connects none
/// of these, so they answer direct calls only.
/// </summary>
public sealed partial class Level
{
    /// <summary>The ball entered a beam: the super ball switches the lasers off, any other ball is lost.</summary>
    public void LazerDetection()
    {
        var sounds = SoundManager.Instance;
        var boost = Model.GetValuesIndication(Data.typesIndication.INDICATION_BOOST_LEFT);
        if (boost?.GetValue("", 0) == "use")
        {
            Model.AddToScoreGamePoint(Data.gamesPoints.GAME_POINT_BALL_DESTRUCT_LAZER);
            sounds?.PlaySound(sounds.click1);
            OffLazers();
            buttonCirclesList.ForEach(button => button.ButtonOff());
        }
        else
        {
            sounds?.PlaySound(sounds.dead);
            EventGameOver(false);
        }
    }

    /// <summary>A laser button switches the lasers off; a five-second button takes 5 s from the steam clock.</summary>
    public void ActionOnEventPressLevelButton(ButtonCircle button)
    {
        var kinds = Data.typesButtonsLevel;
        if (button.TypeButtonLevel == kinds.BUTTON_LEVEL_LAZER)
        {
            ActionLevelLazerOff();
        }
        else if (button.TypeButtonLevel == kinds.BUTTON_LEVEL_TIME_5_SEC)
        {
            var sounds = SoundManager.Instance;
            sounds?.PlaySound(sounds.five);
            Model.Button5SecPressed();
        }
    }

    public void OffLazers() => lazersList.ForEach(lazer => lazer.OffLazer());

    public void ActionLevelLazerOff()
    {
        var sounds = SoundManager.Instance;
        sounds?.PlaySound(sounds.click1);
        OffLazers();
    }

    public void IsSetOnceStartBall()
    {
    }

    public void IsSetOnFlippersBoost()
    {
    }

    public void IsSetOnSuperBall()
    {
    }
}
