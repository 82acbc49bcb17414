namespace SlimeToy.Maze;

/// <summary>Which skin the ball wears, which of its sprites, and the colour of the walls.</summary>
public sealed class Maze_BallSettings : Component
{
    /// <summary>In the shop's order.</summary>
    public IReadOnlyList<BallSetting> ballSettings = [];
    public IReadOnlyList<Color> backGroundColors = [];
    public int curIndexSetting;
    public int curIndexSprite;
    public Color curBackGroundColor;

    private BallSetting Skin => ballSettings[curIndexSetting];

    /// <summary>The index wraps round.</summary>
    public void SetBackGroundColor(int index) => curBackGroundColor = backGroundColors[index % backGroundColors.Count];

    /// <summary>Puts on a skin, or the first if there is no such skin, with a new sprite of it.</summary>
    public void SetCurIndexSetting(int index)
    {
        curIndexSetting = index >= 0 && index < ballSettings.Count ? index : 0;
        RandomizeSpriteIndex();
    }

    /// <summary>Draws a sprite other than the present one, if the skin has another.</summary>
    public void RandomizeSpriteIndex()
    {
        var count = Skin.sprites.Length;
        var drawn = Dice.Range(0, count);
        curIndexSprite = drawn == curIndexSprite ? (drawn + 1) % count : drawn;
    }

    public Art GetCurrent_Sprite() => Skin.sprites[curIndexSprite];

    public Color GetCurrent_Color() => Skin.colors[curIndexSprite];

    public Color GetCurrent_BrightColor() => Skin.brightColors[curIndexSprite];

    public bool GetCurrent_IsRotate() => Skin.isRotate;

    public Color GetCurrent_BackGoundColor() => curBackGroundColor;
}
