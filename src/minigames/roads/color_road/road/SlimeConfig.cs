namespace SlimeToy.Roads;

/// <summary>One level of the colour road: its roads, each a row of platforms that become parts.</summary>
public sealed class SlimeConfig : Component
{
    /// <summary>Parts a second; copied into every part built from this configuration.</summary>
    public float speedEarth = 5;

    public Road[] roads = [];

    public sealed class Road
    {
        public Platform[] platforms = [];
    }

    /// <summary>
    /// What stands on one part. A reference: one platform may stand in several places of a configuration, and then
    /// shows the same colours in all of them.
    /// </summary>
    public sealed class Platform
    {
        public SR_Ring_Type ringType;
        public SR_RoadGenerator_RingsCondition ringsCondition;

        /// <summary>The ring's colour in each lane, by lane.</summary>
        public SR_RoadGenerator_Colors[] colors = [];

        /// <summary>All three lanes get one colour of the first three, drawn as the level is made.</summary>
        public bool isRandomColor;

        /// <summary>The three lanes get the first three colours in a turn drawn as the level is made.</summary>
        public bool isRandomColors;

        /// <summary>Share of the ball's reach a second. A negative speed starts the ring towards the right.</summary>
        public float moveSpeed = 0.5f;
    }
}
