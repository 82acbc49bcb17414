namespace SlimeToy.Match3;

/// <summary>The designs, read from their folder in order of number; each is parsed in full when it is played.</summary>
public static class LevelAssistant
{
    public const string Folder = "minigames/match3/content/levels/";

    private static List<LevelDesign>? designs;

    /// <summary>Where the design texts come from; tests point it at fixture designs.</summary>
    public static Func<IEnumerable<string>> source { get; set; } = ShippedTexts;

    public static IReadOnlyList<LevelDesign> all => designs ??= Load();

    public static int Count => all.Count;

    public static IEnumerable<string> ShippedTexts() => Assets.List(Folder).Order().Select(Assets.Text);

    public static void Reload() => designs = null;

    public static LevelDesign? GetDesign(int number)
    {
        var index = all.ToList().FindIndex(design => design.number == number);
        if (index < 0)
        {
            return null;
        }

        if (!all[index].IsLoaded)
        {
            designs![index] = all[index].Load();
        }

        return all[index];
    }

    /// <summary>The colour seed of every level in place of a new one each time; tests and the driver may fix it.</summary>
    public static int? fixedRandomSeed { get; set; }

    /// <summary>
    /// Selects a design for the next session, with a new colour seed from 9 to 998, so that colours vary. Nothing is
    /// selected while a panel's clip runs; the answer says whether the selection was made.
    /// </summary>
    public static bool SelectDesign(int number)
    {
        if (CPanel.uiAnimation > 0)
        {
            return false;
        }

        Project.randomSeed = fixedRandomSeed ?? Utils.RangeInclusive(9, 998);
        LevelDesign.selected = GetDesign(number);
        return true;
    }

    /// <summary>The developer's request to try one design, cleared as it is taken up.</summary>
    public const string TestLevelKey = "TestLevel";

    /// <summary>A developer's tool: plays a design at once, past the controller and its level number.</summary>
    public static void TestLevel(int number)
    {
        Store.Delete(TestLevelKey);
        if (GetDesign(number) is { } design)
        {
            SessionAssistant.main?.StartSession(design);
        }
    }

    /// <summary>
    /// The developer's switch for the automatic player: set, the next visit plays its levels by itself. It is taken
    /// up (and cleared) as the visit starts; nothing in play sets it.
    /// </summary>
    public const string AutomaticPlayerKey = "TestLevelAI";

    /// <summary>Whether the automatic player plays this visit's levels.</summary>
    public static bool automaticPlayer { get; private set; }

    /// <summary>Takes up the developer's switch, where it is set.</summary>
    public static void TakeAutomaticPlayerSwitch()
    {
        if (Store.GetInt(AutomaticPlayerKey) == 1)
        {
            RunAI();
        }
    }

    /// <summary>A developer's tool: the automatic player plays every level that starts in this visit.</summary>
    public static void RunAI()
    {
        Store.Delete(AutomaticPlayerKey);
        automaticPlayer = true;
        ListenForAutomaticPlayer();
    }

    /// <summary>A level's listeners go with it, so each level that starts listens again.</summary>
    public static void ListenForAutomaticPlayer()
    {
        if (automaticPlayer)
        {
            Project.onLevelStart -= PlayLevel;
            Project.onLevelStart += PlayLevel;
        }
    }

    /// <summary>The visit is over: the next plays by hand unless the switch is set again.</summary>
    public static void ForgetAutomaticPlayer() => automaticPlayer = false;

    /// <summary>Starts the automatic player on the level's rule, so that it goes with the level.</summary>
    private static void PlayLevel()
    {
        if (SessionInfo.current is not { } session)
        {
            return;
        }

        if (AIPlayer.Create(session) is not { } player)
        {
            Log.Info("AI player is not implemented for this kind of levels");
            return;
        }

        session.rule.Run(player.Work(session), "ai");
    }

    private static List<LevelDesign> Load() => [.. source().Select(LevelDesign.Preload).OrderBy(design => design.number)];
}
