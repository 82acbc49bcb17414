using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>The ball's skins, numbered from 1 in their resources.</summary>
public sealed partial class Model
{
    public Art? GetSpriteBall(int index) => Templates.Load<Art>("balls_textures/Ball_" + Number(index));

    public Art? GetSpriteBallCurrent() => GetSpriteBall(CurrentBall);

    public Art? GetMaterialBallCurrent() => Templates.Load<Art>("balls_materials/Ball_" + Number(CurrentBall));

    /// <summary>The worn ball. A stored ball that the table no longer holds wears the first skin.</summary>
    public int CurrentBall => BallOrFirst(Find(Kinds.INDICATION_BALL_CURRENT).GetValue(0, 0));

    /// <summary>The ball of that number, or the first when the table holds no such ball.</summary>
    public int BallOrFirst(int index) =>
        index >= 0 && index < (Find(Kinds.INDICATION_BALLS).listSrtring?.Count ?? 1) ? index : 0;

    private static string Number(int index) => (index + 1).ToString(CultureInfo.InvariantCulture);
}
