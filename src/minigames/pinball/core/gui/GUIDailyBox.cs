using System.Globalization;

namespace SlimeToy.Pinball;

/// <summary>A row of daily rewards: at start each slot gets a day, "Day 1" onwards, worth 100.</summary>
public sealed class GUIDailyBox : ItemGUI
{
    public List<Widget> listNodeDailyItem = [];
    public required Func<GUIDailyItem> GUIDailyItem;

    public override void Init()
    {
        base.Init();
        for (var i = 0; i < listNodeDailyItem.Count; i++)
        {
            var item = GUIDailyItem();
            Library.SetParentPrototype(item.Owner, listNodeDailyItem[i]);
            if (item.Owner is Widget widget)
            {
                Library.SetOffsetZero(widget);
            }

            item.Init("Day " + (i + 1).ToString(CultureInfo.InvariantCulture), "100");
        }
    }

    protected override void OnStart() => Init();
}
