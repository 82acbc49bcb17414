/*
 * PlayLevel starts a routine that selects a design and hands over to StartSession, which retires
 * the old session, makes the new one SessionInfo.current, bakes it and runs its rule. Quit takes
 * down the field and records the session as escaped, but leaves SessionInfo.current set with
 * isPlaying off. Page changes arrive through UIAssistant.onShowPage and play the tune that
 * StartSession settled on the rule.
 */
namespace SlimeToy.Match3;

/// <summary>Turns a level number into a session and starts its rule.</summary>
public sealed class SessionAssistant : Component
{
    /// <summary>The two tunes of play: odd levels have the first, even ones the second.</summary>
    public const string FirstTrack = "Meadow";
    public const string SecondTrack = "Orchard";

    public static SessionAssistant? main { get => field.OrNull(); private set; }

    public void PlayLevel(int index)
    {
        // A request made while uiAnimation is above zero is dropped, not queued.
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
            // The old level is cleared before the new session is baked and run, so that listeners
            // added by those steps are kept.
            old.isPlaying = false;
            FieldAssistant.main?.RemoveField();
            Project.ClearDelegates();
        }

        session ??= new SessionInfo(LevelDesign.selected ?? throw new InvalidOperationException("No design is selected."));
        SessionInfo.current = session;
        session.Bake(colorGeneration: true, Owner);
        if (session.rule.Owner.Parent is null)
        {
            Owner.Add(session.rule.Owner);
        }

        // A rule with no tune gets one by parity: level 7 leaves 1 and takes FirstTrack, level 8
        // leaves 0 and takes SecondTrack. It is stored on the rule, where OnShowPage reads it.
        if (session.rule.soundTrack == "None")
        {
            session.rule.soundTrack = session.level % 2 == 0 ? SecondTrack : FirstTrack;
        }

        session.rule.Run();
    }

    /// <summary>Abandons the level: it counts as escaped.</summary>
    public void Quit()
    {
        StopRoutines();
        // Both calls come before ClearDelegates, while the level's listeners are still attached.
        Project.LevelClosed();
        Project.LevelEnded();
        FieldAssistant.main?.RemoveField();
        Project.ClearDelegates();
        SessionInfo.RemoveSavedSession();
        if (SessionInfo.current is { } session)
        {
            UserProfile.current.RecordResult(session, LevelResult.Escaped, keepsBest: false);
            ZarpleAnalytics.Event("Level Session Escaped", session.SessionEventKeys());
            session.isPlaying = false;
        }
    }

    protected override void OnCreate()
    {
        main = this;
        UIAssistant.onShowPage += OnShowPage;
    }

    /// <summary>
    /// The handler is static, so a subscription left behind would go on answering every page.
    /// </summary>
    protected override void OnDestroy() => UIAssistant.onShowPage -= OnShowPage;

    /// <summary>A page marked for it plays the level's own tune.</summary>
    private static void OnShowPage(string page)
    {
        if (UIAssistant.main?.HasTag(page, "SOUNDTRACK") == true && SessionInfo.current is { } session)
        {
            AudioAssistant.main?.PlayMusic(session.rule.soundTrack);
        }
    }

    private IEnumerator<Wait> PlayLevelRoutine(int level)
    {
        while (CPanel.uiAnimation > 0)
        {
            yield return Wait.Frame;
        }

        // The selection must come first: given null, StartSession builds from LevelDesign.selected
        // and throws if there is none.
        LevelAssistant.SelectDesign(level);
        StartSession((SessionInfo?)null);
    }
}
