namespace SlimeToy.Helix;

// The choice of the ball.
public sealed partial class HelixGame
{
    public required HelixBallsSettings ballsSettings;

    /// <summary>Opens the shop. It is shown until the first platform is passed.</summary>
    public required SceneObject btnOpenSelect;

    /// <summary>The panel to choose from.</summary>
    public SceneObject? ballSelect;

    public IReadOnlyList<string> shopBallsPaths = [];
    public Grid? shopBallsGrid;

    /// <summary>The ball takes the level's colour rather than its own.</summary>
    public bool isNeedUseBasicColor = true;

    public void SelectPreparedBall(int index)
    {
        var prepared = ballsSettings.GetBallSettings(index);
        SelectPreparedBall(prepared.ballModel, prepared.material, prepared.color, prepared.isNeedUseBasicColor);
    }

    public void SelectPreparedBall(int ballModelIndex, Material? material, Color color, bool isNeedUseBasicColor)
    {
        this.isNeedUseBasicColor = isNeedUseBasicColor;
        SetBallModel(ballModelIndex);
        if (material is not null)
        {
            SetMaterial(material);
        }

        if (isNeedUseBasicColor)
        {
            ColorsSettings.Instance?.ApplyCurrentSettings();
        }
        else
        {
            SetColor(color);
        }

        Resume();
        ballSelect?.Active = false;
    }

    public void SetBallModel(int index) => ball.SetModel(index);

    public void SetMaterial(Material material) => ball.mr?.SharedMaterial = material;

    public void SetColor(Color color)
    {
        if (ball.mr is not null)
        {
            ball.SetBasicColor(color);
        }
    }

    /// <summary>Fills an empty grid with the shop's entries, for a panel without an <see cref="SFG"/>.</summary>
    public void TryInitShopBalls()
    {
        if (shopBallsGrid is not { Children.Count: 0 } grid)
        {
            return;
        }

        grid.With(shopBallsPaths.Select(name => ResourcesLoader.LoadSceneObject(BallCatalogue.ShopFolder + name)));
        grid.Reposition();
    }

    public void CloseMakeAndSelect() => btnOpenSelect.Active = true;

    /// <summary>Has nothing to do: the shop's own button opens it.</summary>
    public void BtnOpenSelect() { }

    /// <summary>Ends the time in which a ball can be chosen.</summary>
    public void GameTap()
    {
        if (btnOpenSelect.Active)
        {
            isStarted = true;
            btnOpenSelect.Active = false;
        }
    }
}
