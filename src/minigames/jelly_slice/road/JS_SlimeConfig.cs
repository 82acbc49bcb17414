namespace SlimeToy.JellySlice;

/// <summary>A level configuration: its roads of platforms, its speed and when its music starts.</summary>
public sealed class JS_SlimeConfig
{
    public string name = "";

    /// <summary>Each part's progress a second is this times 1.2.</summary>
    public float speedEarth = 5;

    public Road[] roads = [];
    public bool isDelay;
    public float musicDelay;

    public int PlatformCount => roads.Sum(road => road.platforms.Length);

    public override string ToString() => name;

    /// <summary>One road: a platform for each road part.</summary>
    public sealed class Road
    {
        public Platform[] platforms = [];
    }

    /// <summary>What one road part carries.</summary>
    public sealed class Platform
    {
        public JS_Ring_Type ringType = JS_Ring_Type.Ball;
        public JS_RoadGenerator_RingsCondition ringsCondition = JS_RoadGenerator_RingsCondition.RC_000;
        public JS_Knife_Type knifeType = JS_Knife_Type.None;

        /// <summary>Units of the runner's reach a second; a negative value starts the sweep to the right.</summary>
        public float moveSpeed = 0.5f;

        /// <summary>Where a single middle ring stands, in steps of 0.13 to the right.</summary>
        public float placement;

        public string comment = "";
        public JS_RoadGenerator_Colors[] colors = [JS_RoadGenerator_Colors.Red, JS_RoadGenerator_Colors.Green, JS_RoadGenerator_Colors.Yellow];
        public bool isRandomColor;
        public bool isRandomColors;
        public float timeOffset;

        public bool IsEmpty => ringsCondition == JS_RoadGenerator_RingsCondition.RC_000;
    }
}
