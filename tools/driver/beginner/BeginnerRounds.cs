namespace SlimeToy.Driver;

/// <summary>What most games share as a beginner meets them: a tile to open, and a loss window to try again from.</summary>
public abstract class BeginnerRounds(GameDriver game) : IBeginnerGame
{
    private const float SecondLook = 1.5f;

    protected GameDriver Game => game;

    /// <summary>The game's id, which names its tile.</summary>
    protected abstract string Id { get; }

    /// <summary>The stored key of the game's level.</summary>
    protected abstract string LevelKey { get; }

    public virtual void Open(int level)
    {
        Store.SetInt(LevelKey, level);
        game.Launch(Id);
        WaitForPlay();
    }

    public abstract bool Play(Beginner beginner);

    /// <summary>Turns the second chance down if it is offered, and presses the loss window's button.</summary>
    public virtual void Retry(Beginner beginner)
    {
        if (WaitToSee("decline", "retry") == "decline")
        {
            ClickUntilGone(beginner, "decline");
        }

        ClickUntilGone(beginner, "retry");
        WaitForPlay();
    }

    /// <summary>Runs until the round takes input.</summary>
    protected abstract void WaitForPlay();

    /// <summary>A press that comes while a window is still appearing may go unheard, so a person presses again.</summary>
    protected void ClickUntilGone(Beginner beginner, string widget)
    {
        for (var tries = 0; game.Shows(widget) || game.Engine.Foreground is not null; tries++)
        {
            if (tries == 5)
            {
                throw new DriverException($"{widget} takes no clicks");
            }

            beginner.Click(widget);
            for (var frames = GameDriver.FramesIn(SecondLook); frames > 0 && game.Shows(widget); frames--)
            {
                game.Frames(1);
            }
        }
    }

    private string WaitToSee(params string[] widgets)
    {
        string? found = null;
        game.WaitUntil(() => (found = Array.Find(widgets, game.Shows)) is not null, string.Join(" or ", widgets));
        return found!;
    }
}
