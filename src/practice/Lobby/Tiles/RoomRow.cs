/*
 * Shows a room as a pressable row with its number, its head count and a badge for its state. The
 * badge's texts serve also as options of the room filter, and StateNamedIn turns a picked option
 * back into the state it asks for.
 */
namespace Chenglan.Practice;

/// <summary>A room's number, how many are in it and whether it is full (模拟练车房间数据).</summary>
internal sealed class RoomRow : PanelButton
{
    public const string NotFullText = "未满", FullText = "已满";

    public RoomRow(SimulateRoomDto room, Action choose)
    {
        Name = "模拟练车房间数据";
        Padding = (16, Theme.Gap);
        Radius = Theme.PanelRadius;
        Background = Theme.Page;
        Clicked += choose;
        // A state that is neither value, null included, gets the neutral badge instead of an
        // exception.
        var state = room.IsFull switch
        {
            RoomState.NotFull => new Badge(NotFullText, Tone.Good),
            RoomState.Full => new Badge(FullText, Tone.Bad),
            _ => new Badge("未知"),
        };
        state.Name = "状态";
        Content =
        [
            new Fact("房间号", room.RoomId.ToString()) { Width = Length.Fill, Value = { Name = "房间号", Style = Theme.Subheading } },
            new IconView(Icon.Users, Theme.SmallIconSize) { IsMuted = true },
            new Label($"{room.NowCount}/{room.TotalCount}") { Name = "人员数量", Margin = new Insets(Right: Theme.Gap) },
            state,
            IconView.Chevron(),
        ];
    }

    /// <summary>The state that an option of the room filter asks for.</summary>
    public static string StateNamedIn(string option)
    {
        // 未满 fails this test and passes the next; 全部房间 contains neither text and comes out as Any.
        if (option.Contains(FullText))
            return RoomState.Full;
        return option.Contains(NotFullText) ? RoomState.NotFull : RoomState.Any;
    }
}
