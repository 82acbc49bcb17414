namespace SlimeToy.Host;

/// <summary>Something that a press takes over once it travels, as a scroll view or a drag glide: it moves, not clicks.</summary>
internal interface IDragHandle
{
    /// <summary>Moving fast enough that a press catches it and clicks nothing.</summary>
    bool IsFlung { get; }

    bool IsHeld { get; }

    void Grab();

    /// <summary>A movement of the pointer in widget space.</summary>
    void Drag(Vector2 movement);

    void Release();

    /// <summary>The nearest handle at or above an object, that moves along the axis if one is given.</summary>
    static IDragHandle? Around(SceneObject? item, Axis? axis = null)
    {
        for (; item is not null; item = item.Parent)
        {
            if (ScrollView.Takes(item, axis) is { } view)
            {
                return view;
            }

            if (DragGlide.On(item, axis) is { } glide)
            {
                return glide;
            }
        }

        return null;
    }
}
