namespace SlimeToy.Pinball;

/// <summary>A named number that tells its listeners each new value.</summary>
public sealed class ScoreCurrent
{
    public string name = "";
    public TypeIndicationValue? typeValue;
    public int value;

    public event Action<int>? eventUpdateValue;

    public int Value
    {
        get => value;
        set
        {
            this.value = value;
            eventUpdateValue?.Invoke(value);
        }
    }
}
