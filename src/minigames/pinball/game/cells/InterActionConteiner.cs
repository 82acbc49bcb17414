/*
 * Collects pieces once, at construction, from the parents' direct children only, and merges their
 * effect events into one.
 */
namespace SlimeToy.Pinball;

/// <summary>Passes on the effect points of every board piece below some objects.</summary>
public sealed class InterActionConteiner
{
    public List<InterActionObject> interActionObject { get; } = [];

    public InterActionConteiner(params SceneObject[] parents)
    {
        foreach (var child in parents.SelectMany(parent => parent.Children))
        {
            if (child.Get<InterActionObject>() is { } piece)
            {
                interActionObject.Add(piece);
                // Reads the event at raise time, so handlers added after construction are called
                // too.
                piece.eventEffectPoint += point => eventEffectPoint?.Invoke(point);
            }
        }
    }

    public event Action<Vector2>? eventEffectPoint;
}
