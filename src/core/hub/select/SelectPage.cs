namespace SlimeToy.Core;

/// <summary>The layout that the select screens share, between the side buttons and the tab bar.</summary>
public static class SelectPage
{
    /// <summary>The height of a page's heading or row of categories.</summary>
    public const float HeadingY = 540;

    /// <summary>The upper edge of a page's contents.</summary>
    public const float Top = 478;

    /// <summary>The upper edge of the tab bar.</summary>
    public const float Bottom = -770;

    public static Candy Heading(Phrase text) =>
        new Candy("heading", Tone.Pink, new Vector2(620, 104), text).At(0, HeadingY);

    /// <summary>Contents that scroll up and down, and slide in under the tab bar's round corners.</summary>
    public static ScrollView Scroll(string name, params Element?[] items)
    {
        const float UnderBar = 60;
        var view = new ScrollView(name, Axis.Vertical, items) { Padding = 20, EndPadding = UnderBar + 40 };
        view.Sized(Screen.Width, Top - Bottom + UnderBar).At(0, (Top + Bottom - UnderBar) / 2);
        return view.With(new ScrollShadow(view));
    }
}
