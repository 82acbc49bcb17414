namespace SlimeToy.Maze;

/// <summary>A picture over the board that a shader works out once: doing so every frame is dear.</summary>
/// <param name="margin">How far it reaches beyond the grid, in board units.</param>
internal sealed class BakedLayer(Shader shader, float margin) : IDisposable
{
    private const float PixelsPerUnit = 1.5f;

    private RenderTarget? target;

    public Material Material { get; } = new(shader);

    public Texture? Texture => target?.Texture;

    /// <summary>In board units.</summary>
    public Vector2 Size { get; private set; }

    public void Bake(Maze_LevelController board)
    {
        Dispose();
        Size = board.gameSpriteUI.Size + new Vector2(2 * margin);
        Material.MainTexture = board.gameSprite;
        Material.Set("_Area", Size).Set("_Grid", new Vector3(board.level.sizeX, board.level.sizeY, board._size));
        target = new RenderTarget((int)(Size.X * PixelsPerUnit), (int)(Size.Y * PixelsPerUnit));
        target.Texture.Wrap = TextureWrap.Clamp;
        target.Draw(Material);
    }

    public void Dispose() => target?.Dispose();
}
