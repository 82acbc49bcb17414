namespace SlimeToy.Pinball;

/// <summary>
/// A reusable command from the round to the board. There is one of each kind, so filling one overwrites its last
/// use; the board reads it at once.
/// </summary>
public sealed class ScriptableLevelAction(TypeLevelAction typeLevelAction)
{
    public TypeLevelAction typeLevelAction { get; } = typeLevelAction;

    public string text = "";

    /// <summary>On or off, for held actions such as a flipper.</summary>
    public bool isAction;

    public List<bool> boolList = [];
    public List<int> intList = [];
    public List<float> floatList = [];
    public List<string> stringList = [];
    public List<Vector2> v2List = [];
    public List<Vector3> v3List = [];

    public void SetBoolList(params bool[] values) => boolList = [.. values];

    public void SetIntList(params int[] values) => intList = [.. values];

    public void SetFloatList(params float[] values) => floatList = [.. values];

    public void SetStringList(params string[] values) => stringList = [.. values];

    public void SetVector2List(params Vector2[] values) => v2List = [.. values];

    public void SetVector3List(params Vector3[] values) => v3List = [.. values];
}
