namespace SlimeToy.Match3;

/// <summary>Turns a level number into a session and starts its rule.</summary>
public sealed class SessionAssistant : Component
{
    public static SessionAssistant? main { get => field.OrNull(); private set; }

    public void PlayLevel(int index)
    {
        if (CPanel.uiAnimation > 0)
        {
            return;
        }

        StopRoutines();
        Run(PlayLevelRoutine(index), "play");
    }

    public void PlayNextLevel() => PlayLevel(LevelDesign.selected?.number ?? 1);

    public void RestartLevel() => PlayLevel(SessionInfo.current?.level ?? 1);

    public void Continue() => UIAssistant.main?.ShowPage("Field");

    public void StartSession(LevelDesign design) => StartSession(new SessionInfo(design));

    /// <summary>Starts a session; a level still running is taken down first, with its listeners.</summary>
    public void StartSession(SessionInfo? session)
    {
        if (SessionInfo.current is { } old)
        {
            old.isPlaying = false;
            FieldAssistant.main?.RemoveField();
            Project.ClearDelegates();
        }

        session ??= new SessionInfo(LevelDesign.selected ?? throw new InvalidOperationException("No design is selected."));
        SessionInfo.current = session;
        session.Bake(colorGeneration: true, Owner);
        session.rule.Run();
    }

    /// <summary>Abandons the level: it counts as escaped.</summary>
    public void Quit()
    {
        StopRoutines();
        Project.LevelClosed();
        Project.LevelEnded();
        FieldAssistant.main?.RemoveField();
        Project.ClearDelegates();
        SessionInfo.RemoveSavedSession();
        if (SessionInfo.current is { } session)
        {
            UserProfile.current.RecordResult(session, LevelResult.Escaped);
            session.isPlaying = false;
        }
    }

    protected override void OnCreate() => main = this;

    private IEnumerator<Wait> PlayLevelRoutine(int level)
    {
        while (CPanel.uiAnimation > 0)
        {
            yield return Wait.Frame;
        }

        LevelAssistant.SelectDesign(level);
        StartSession((SessionInfo?)null);
    }
}
