namespace SlimeMaker_Ksv;

/// <summary>One bump of glue: a dome in the slime's surface that grows to its size and height.</summary>
public sealed class SM_FillingFormController_Circle
{
    public const int Count = 40;

    public bool isActive;

    /// <summary>The centre, in the local frame of the form's first part.</summary>
    public Vector3 start;
    public bool isBig;
    public float size = 1;
    public float sqrSize = 1;
    public float maxSize;
    public float speedSize = 1;
    public float height;
    public float maxHeight;
    public float speedheight = 1;

    /// <summary>A bump that is not big starts the more grown the later it comes.</summary>
    public void Init(Vector3 centre, int index)
    {
        start = centre;
        isActive = true;
        if (!isBig)
        {
            size = index / (float)Count * maxSize * 0.8f;
            height = index / (float)Count * maxHeight * 0.8f;
        }

        sqrSize = size * size;
    }

    public void Update(float delta)
    {
        if (!isActive)
        {
            return;
        }

        if (size < maxSize)
        {
            size = MathF.Min(size + speedSize * delta, maxSize);
            sqrSize = size * size;
        }

        if (height < maxHeight)
        {
            // The last step may pass the greatest height.
            height += speedheight * delta;
        }
    }

    public void Reset()
    {
        isActive = false;
        height = 0;
        size = 0;
        sqrSize = 0;
    }
}
