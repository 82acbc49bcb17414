/*
 * Builds holders that create a hint when they are first enabled. Holder pairs a OneTimeTutorial
 * with a trigger that calls LoadTutorial, which asks the store whether the hint was already shown.
 * The loader's path names a template, so Register must run before a holder is enabled.
 */
namespace SlimeToy.Core;

/// <summary>Builds the one-time hints. Each appears the first time that the screen which holds it is shown.</summary>
public static class Tutorials
{
    private const string FirstSlimePath = "Tutorials/FirstSlime";
    private const string EndMakePath = "Tutorials/EndMake";

    /// <summary>For the play screen.</summary>
    public static Widget FirstSlime() =>
        Holder(new OneTimeTutorial { tutorialName = "FirstSlime", path = FirstSlimePath });

    /// <summary>For the maker's last screen.</summary>
    public static Widget EndMake() =>
        Holder(new OneTimeTutuorial_EndMake { tutorialName = "EndMake", path = EndMakePath });

    internal static void Register()
    {
        Templates.Register(FirstSlimePath, () => Hint("tutorial/first_slime"));
        Templates.Register(EndMakePath, () => Hint("tutorial/end_make"));
    }

    private static Widget Holder(OneTimeTutorial tutorial)
    {
        // The trigger outlives the tutorial, which destroys itself when it finds that it was
        // already shown.
        var trigger = new ActionWhenEnabled { myActionEvent = () => tutorial.OrNull()?.LoadTutorial() };
        var holder = new Widget("tutorial", tutorial, trigger).Sized(Screen.Size);
        // Set afterwards, because the holder needs the tutorial in its own constructor.
        tutorial.objectParent = holder;
        return holder;
    }

    private static Widget Hint(string key)
    {
        var notice = Kit.Notice("tutorial.notice").At(0, 520).AtDepth(0);
        notice.Label.Say(new Phrase(key));
        return new Widget("hint", new GoneAfterTouch(), notice, new Widget("finger", new Sway(170, 90), Kit.Hand()));
    }
}
