namespace SlimeToy.PhysicsPuzzles;

/// <summary>A part of the tube that runs through the water's colours. Its alpha belongs to the tube's fade.</summary>
public sealed class HG_TubeSprite(SpriteRenderer spriteRenderer) : Component, ITinted
{
    private const int MostColors = 5;
    private const float SecondsPerColor = 0.8f;

    public ColorTween[] tweensColor = [];
    public int currentCountColors;

    public Color Color
    {
        get => spriteRenderer.Color;
        set => spriteRenderer.Color = value.WithAlpha(spriteRenderer.Alpha);
    }

    public void SetColors(Color[] colors)
    {
        if (colors.Length > MostColors)
        {
            Log.Error("Max 5");
            return;
        }

        SetColor(colors[0]);
        if (colors.Length == 1)
        {
            return;
        }

        currentCountColors = colors.Length;
        for (var i = 0; i < colors.Length; i++)
        {
            (tweensColor[i].From, tweensColor[i].To) = (colors[i], colors[(i + 1) % colors.Length]);
        }

        Repeat();
    }

    public void SetColor(Color color)
    {
        Array.ForEach(tweensColor, tween => tween.Stop());
        Color = color;
    }

    /// <summary>Starts the cycle again. The first tween is rewound last, so that its colour is the one shown.</summary>
    public void Repeat()
    {
        for (var i = currentCountColors - 1; i >= 0; i--)
        {
            tweensColor[i].Restart();
        }
    }

    /// <summary>Hears that the cycle's tween of this number, counted from 1, has ended.</summary>
    public void EndTween(int num)
    {
        if (num == currentCountColors)
        {
            Repeat();
        }
    }

    public void EndTween_0() => EndTween(1);

    public void EndTween_1() => EndTween(2);

    public void EndTween_2() => EndTween(3);

    public void EndTween_3() => EndTween(4);

    public void EndTween_4() => EndTween(5);

    protected override void OnCreate()
    {
        Action[] endings = [EndTween_0, EndTween_1, EndTween_2, EndTween_3, EndTween_4];
        tweensColor = [.. endings.Select(AddTween)];
    }

    private ColorTween AddTween(Action ending, int index)
    {
        var tween = new ColorTween { Delay = index * SecondsPerColor, Duration = SecondsPerColor };
        tween.Finished += ending;
        return Owner.Add(tween);
    }
}
