namespace SlimeToy.Host;

/// <summary>The shape of what a view sees.</summary>
/// <param name="HalfHeight">Half the height seen: everywhere when orthographic, otherwise at a distance of 1.</param>
internal readonly record struct Lens(bool Orthographic, float HalfHeight, float Aspect, float Near, float Far)
{
    /// <summary>Takes the left-handed space of the view to clip space, where depth runs from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var depth = Far - Near;
            var matrix = Matrix4x4.CreateScale(1 / (HalfHeight * Aspect), 1 / HalfHeight, 1);
            return Orthographic
                ? matrix with { M33 = 2 / depth, M43 = -(Far + Near) / depth }
                : matrix with { M33 = (Far + Near) / depth, M43 = -2 * Far * Near / depth, M34 = 1, M44 = 0 };
        }
    }

    public Vector2 HalfSizeAt(float distance) => new Vector2(Aspect, 1) * HalfHeight * (Orthographic ? 1 : distance);
}
