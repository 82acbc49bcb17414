namespace SlimeToy.JellySlice;

/// <summary>One row of the lane table: where rings stand, and whether the ring sweeps.</summary>
public sealed class JS_RoadGenerator_RingsCondition_Settings
{
    public bool[] bools = [];
    public bool isMove;

    /// <summary>The table, one row for each condition, read from the condition's digits.</summary>
    public static JS_RoadGenerator_RingsCondition_Settings[] Table() =>
        [.. Enum.GetValues<JS_RoadGenerator_RingsCondition>().Select(Row)];

    private static JS_RoadGenerator_RingsCondition_Settings Row(JS_RoadGenerator_RingsCondition condition)
    {
        var name = condition.ToString();
        return new() { bools = [.. name.Substring(3, 3).Select(digit => digit == '1')], isMove = name.EndsWith("_Move") };
    }
}
