namespace SlimeToy.Minigames;

/// <summary>A part that <see cref="Library.Create{T}"/> makes and its owner sets up.</summary>
public interface ICustomComponent<out T>
{
    T Init(Component owner);
}
