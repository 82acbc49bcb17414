/*
 * Waits for a tagged page to settle after it is shown, then puts the rating question to the player
 * if nothing forbids it. OnCreate subscribes to the page event, and each page shown starts a
 * routine of its own that checks the conditions and runs the question. The answer goes into Store,
 * where later checks read it back. OnDestroy has to drop the subscription, or the event would go
 * on calling a destroyed component.
 */
using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>Now and then asks a player who has come far to rate the game, on a page that allows it.</summary>
public sealed class ServiceAssistant : Component
{
    public const string RatedKey = "rateit.rated";
    public const string NextShowKey = "rateit.next_show";
    public const string PopupTag = "POPUP";
    private const int LeastLevel = 10;
    private const float LeastSeconds = 15;

    /// <summary>The game's page in the app store; empty, so "yes" only remembers the answer.</summary>
    public static string internalAppLink = "";

    public bool rate_it_showen;

    public static ServiceAssistant? main { get => field.OrNull(); private set; }

    public static void OpenAppStore()
    {
        if (internalAppLink.Length > 0)
        {
            Devices.OpenUrl(internalAppLink);
        }
    }

    protected override void OnCreate()
    {
        main = this;
        UIAssistant.onShowPage += LevelMapPopup;
    }

    protected override void OnDestroy() => UIAssistant.onShowPage -= LevelMapPopup;

    private void LevelMapPopup(string page) => Run(LevelMapPopupRoutine(page));

    private IEnumerator<Wait> LevelMapPopupRoutine(string page)
    {
        if (UIAssistant.main is not { } pages || !pages.HasTag(page, PopupTag))
        {
            yield break;
        }

        yield return Wait.Frame;
        while (CPanel.uiAnimation > 0)
        {
            yield return Wait.Frame;
        }

        // The waits above take several frames, and the player may have moved to another page by
        // then; the question belongs only to the page that started this routine.
        if (pages.current != page)
        {
            yield break;
        }

        yield return Wait.Frame;
        // Both limits let their own value pass: level 10 and second 15 are enough, level 9 is not.
        if (rate_it_showen || Store.GetInt(RatedKey) == 1 || ShownTooRecently()
            || UserProfile.current.level < LeastLevel || Clock.RealTotal < LeastSeconds)
        {
            yield break;
        }

        var steps = RateItRoutine();
        while (steps.MoveNext())
        {
            yield return steps.Current;
        }

        rate_it_showen = true;
    }

    /// <summary>
    /// The stored text is the tick from which asking is allowed again, not the time of the last
    /// question. Missing, empty or non-digit text gives false and so does not hold the question
    /// back.
    /// </summary>
    private static bool ShownTooRecently() =>
        Store.GetString(NextShowKey) is { Length: > 0 } text
        && long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks)
        && ticks > Clock.Now.Ticks;

    private static IEnumerator<Wait> RateItRoutine()
    {
        if (Question.main is not { } question)
        {
            yield break;
        }

        question.Ask(
            new Phrase("rateit/title").Text,
            new Phrase("rateit/description").Text,
            [new Phrase("rateit/yes").Text, new Phrase("rateit/later").Text, new Phrase("rateit/no").Text]);
        while (question.Wait())
        {
            yield return Wait.Frame;
        }

        var answer = question.GetResult();
        switch (answer)
        {
            case 0:
                OpenAppStore();
                Store.SetInt(RatedKey, 1);
                break;
            case 1:
            case 2:
                // Answer 1 puts the question off by one day and answer 2 by three. Neither sets
                // the rated key, so even a "no" only postpones.
                var later = Clock.Now.AddDays(answer == 1 ? 1 : 3);
                Store.SetString(NextShowKey, later.Ticks.ToString(CultureInfo.InvariantCulture));
                break;
        }

        var result = answer switch
        {
            0 => "Yes",
            1 => "Later",
            2 => "No",
            _ => "",
        };
        ZarpleAnalytics.Event("Rate It", "Result:" + result);
    }
}
