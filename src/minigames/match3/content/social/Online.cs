namespace SlimeToy.Match3;

/// <summary>
/// The social layer, offline: the player and a fixed cast of competitors whose progress is drawn from their place
/// in the cast, so that the same cast has the same scores on every start. Avatars are drawn, never fetched.
/// </summary>
public sealed class Online : Component
{
    public const string MeID = "ME";
    private const int SeedBase = 2703;

    public enum FacebookMode
    {
        NA = 0,
        Online = 1,
        Offline = 2,
        Disabled = 3,
        Processing = 4,
    }

    public static readonly string[] fakeUsers = ["Mia", "Leo", "Ava", "Max", "Zoe", "Sam", "Lily", "Tom"];

    public FacebookMode mode = FacebookMode.NA;
    public readonly List<FriendUser> players = [];

    public static Online? main { get => field.OrNull(); private set; }

    public bool IsOnline() => mode == FacebookMode.Online;

    /// <summary>The profile as saved online: stamped with the network time, and kept on the device.</summary>
    public static void Save()
    {
        if (TrueTime.IsKnown)
        {
            UserProfile.current.lastSave = TrueTime.Now;
            UserProfile.current.Write();
        }
    }

    /// <summary>The competitors for a list of designs: each reaches a level from 4 to the designs' count plus one.</summary>
    public static List<FriendUser> GenerateCompetitors(IReadOnlyList<LevelDesign> designs)
    {
        var count = designs.Count;
        var (low, high) = (Math.Min(4, count + 1), count + 1);
        var cast = new List<FriendUser>();
        for (var i = 0; i < fakeUsers.Length; i++)
        {
            var random = new URandom(i + SeedBase);
            var user = new FriendUser
            {
                fake = true,
                userID = i.ToString(System.Globalization.CultureInfo.InvariantCulture),
                name = fakeUsers[i],
                level = random.Range(low, high, "Level"),
            };
            for (var l = 1; l < user.level; l++)
            {
                var design = designs.FirstOrDefault(each => each.number == l);
                if (design is null)
                {
                    continue;
                }

                var top = design.thirdStarScore + (design.thirdStarScore - design.firstStarScore) / 2;
                user.bestScores[l] = random.Range(design.firstStarScore, top, l.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }

            cast.Add(user);
        }

        return cast;
    }

    /// <summary>Who has a score on a level, best first: the player as "ME" and the competitors.</summary>
    public List<(string id, string name, int score)> Leaders(int level)
    {
        var mine = UserProfile.current.statistics.GetValueOrDefault(level)?.bestScore ?? 0;
        var rows = players.Select(user => (user.userID, user.name, user.BestScore(level))).ToList();
        rows.Add((MeID, new Phrase("match3/me").Text, mine));
        return [.. rows.Where(row => row.Item3 > 0).OrderByDescending(row => row.Item3)];
    }

    /// <summary>
    /// Which profile to play with when a backend hands one over: the local one when there is none or it is the same,
    /// the online one when nothing was played here, else the player is asked. Reached only with a social backend.
    /// </summary>
    public static IEnumerator<Wait> GetActualUser(UserProfile local, UserProfile? online, Action<UserProfile> chosen)
    {
        if (online is null || online.ToXml() == local.ToXml())
        {
            chosen(local);
            yield break;
        }

        if (local.IsEmpty())
        {
            chosen(online);
            yield break;
        }

        UserProfile? answer = null;
        var steps = Conflict(local, online, profile => answer = profile);
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        chosen(answer ?? local);
    }

    /// <summary>Asks whether to keep the online or this device's progress; cancelling gives none.</summary>
    public static IEnumerator<Wait> Conflict(UserProfile local, UserProfile online, Action<UserProfile?> chosen)
    {
        var answer = -1;
        var steps = Ask("conflict/title", "conflict/description", ["conflict/online", "conflict/offline", "cancel"], result => answer = result);
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        chosen(answer switch { 0 => online, 1 => local, _ => null });
    }

    /// <summary>Offers to sign in; with no backend a yes only says so.</summary>
    public static IEnumerator<Wait> OfflineQuestion(Action<bool> signIn)
    {
        var answer = -1;
        var steps = Ask("offline/title", "offline/description", ["offline/signin", "offline/cancel"], result => answer = result);
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        signIn(answer == 0);
    }

    private static IEnumerator<Wait> Ask(string title, string text, string[] answers, Action<int> result)
    {
        if (Question.main is not { } question)
        {
            result(-1);
            yield break;
        }

        question.Ask(new Phrase(title).Text, new Phrase(text).Text, [.. answers.Select(answer => new Phrase(answer).Text)]);
        while (question.Wait())
        {
            yield return Wait.Frame;
        }

        result(question.GetResult());
    }

    protected override void OnCreate()
    {
        main = this;
        mode = FacebookMode.Processing;
        players.Clear();
        players.AddRange(GenerateCompetitors(LevelAssistant.all));
        mode = FacebookMode.Offline;
        ItemCounter.RefreshAll();
    }

    // The console is made after the managers, so the command is added once everything has been created.
    protected override void OnStart() => DebugPanel.AddDelegate("Show Video Ads", () => Advertising.ShowAds(null, force: true));
}
