namespace SlimeToy.Core;

/// <summary>
/// Slides the panel's pages in and out by their tabs. A page that is out of sight stays active, so its spin goes on.
/// </summary>
public sealed class BonusPages : Component
{
    private const float SlideSeconds = 0.3f;

    private readonly List<(Widget Page, TabButton Tab)> pages = [];

    // Counted in pages.
    private float position;

    public void Add(Widget page, TabButton tab)
    {
        pages.Add((page, tab));
        tab.Clicked += () => Show(page);
    }

    public void Show(Widget page)
    {
        var (from, to) = (position, pages.FindIndex(entry => entry.Page == page));
        Select(to);
        StopRoutines();
        new Sequence().Animate(SlideSeconds, Ease.OutCubic, t => MoveTo(float.Lerp(from, to, t))).RunOn(this);
    }

    protected override void OnEnable()
    {
        Select(0);
        MoveTo(0);
    }

    private void Select(int chosen)
    {
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].Tab.Selected = i == chosen;
        }
    }

    private void MoveTo(float place)
    {
        position = place;
        for (var i = 0; i < pages.Count; i++)
        {
            pages[i].Page.At((i - place) * Screen.Width, 0).Alpha = Math.Abs(i - place) < 1 ? 1 : 0;
        }
    }
}
