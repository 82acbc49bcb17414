using System.Globalization;

namespace SlimeToy.Match3;

/// <summary>A button of the map.</summary>
public abstract class IMapButton : Component
{
    public abstract void OnClick();
}

/// <summary>A level on the map: its number, and the stars of its best score.</summary>
public sealed class LevelButton : IMapButton
{
    public int level;
    public Label? levelNumber;
    public Sprite[] stars = [];

    /// <summary>Locked while the level before it has no score.</summary>
    public static bool IsLocked(int level) => level >= 2 && Best(level - 1) == 0;

    public static bool IsItCurrentLevel(int level) => Best(level) <= 0 && (level == 1 || Best(level - 1) > 0);

    /// <summary>A map star needs a best score above its threshold.</summary>
    public static int StarsOf(int level)
    {
        var best = Best(level);
        var design = LevelAssistant.GetDesign(level);
        return design is null ? 0 : new[] { design.firstStarScore, design.secondStarScore, design.thirdStarScore }.Count(score => best > score);
    }

    public void Initialize()
    {
        var lit = StarsOf(level);
        for (var i = 0; i < stars.Length; i++)
        {
            stars[i].Art = i < lit ? Pictures.Star : Pictures.StarEmpty;
        }

        levelNumber?.Text = level.ToString(CultureInfo.InvariantCulture);
    }

    public override void OnClick() => LevelMapDisplayer.main?.Select(level);

    private static int Best(int level) => UserProfile.current.statistics.GetValueOrDefault(level)?.bestScore ?? 0;
}

/// <summary>Starts the level chosen on the map, through the controller, so that its win is paid.</summary>
public sealed class StartLevelButton : IMapButton
{
    public override void OnClick()
    {
        if (CPanel.uiAnimation <= 0 && LevelDesign.selected is { } design)
        {
            Match3Controller.Instance?.PlayFromMap(design.number);
        }
    }
}
