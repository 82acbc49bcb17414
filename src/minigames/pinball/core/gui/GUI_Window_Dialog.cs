namespace SlimeToy.Pinball;

/// <summary>
/// The dialog window: as the win window it shows the round's score, the crystals won and the stars earned; as the
/// rating window, the five stars that its first five buttons light.
/// </summary>
public sealed class GUI_Window_Dialog : WindowGUI
{
    public float interval_animation_star = 0.1f;

    /// <summary>The rating window's stars, the lit icons of its first five buttons.</summary>
    public List<Widget> stars = [];

    /// <summary>The win window's three stars; those earned before light at once, the new ones pop in.</summary>
    public StarRow? starsWin;

    public WinWindow? win;
    public Label? valueCoin;
    public Widget? blockCOIN;
    public Widget? blockSTARS;

    /// <summary>
    /// Fills the win window: the score always, crystals and stars only when the stars improved. A title, when
    /// given, stands in place of the level's number.
    /// </summary>
    public void ShowWin(int level, int score, int crystals, int starCount, int newStars, Phrase? title = null)
    {
        if (title is { } own)
        {
            win?.Open(own, 0, crystals);
        }
        else
        {
            win?.Open(level, 0, crystals);
        }

        blockCOIN?.Active = true;
        valueCoin?.Say(new Phrase("pinball/score", score));
        blockSTARS?.Active = newStars > 0;
        if (newStars > 0)
        {
            ShowStarsWin(starCount, newStars);
        }
    }

    public void ShowStarsWin(int count, int delta) => starsWin?.Show(count, delta);

    /// <summary>Lights the first stars of the rating window, one after another; 0 puts them all out at once.</summary>
    public void ShowStars(int count)
    {
        if (count < 0)
        {
            return;
        }

        StopRoutines("stars");
        if (count == 0)
        {
            stars.ForEach(star => star.Alpha = 0);
            return;
        }

        Run(LightStars(Math.Min(count, stars.Count)), "stars");
    }

    private IEnumerator<Wait> LightStars(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var star = stars[i];
            var from = star.Alpha;
            for (var time = 0f; time < interval_animation_star; time += Clock.RealDelta)
            {
                var t = Ease.OutBack.Apply(time / interval_animation_star);
                (star.Alpha, star.LocalScale) = (float.Lerp(from, 1, Math.Min(1, t)), new Vector3(t));
                yield return Wait.Frame;
            }

            (star.Alpha, star.LocalScale) = (1, Vector3.One);
        }
    }
}
