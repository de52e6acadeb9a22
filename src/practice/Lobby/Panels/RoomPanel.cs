/*
 * Lays out the room search, filter and refresh button over a list that Show fills with a row for
 * each room. The three controls get no listeners here, so the panel's owner attaches them and
 * passes Show the rooms to list.
 */
namespace Chenglan.Practice;

/// <summary>The rooms of a route, under a search field and a filter.</summary>
internal sealed class RoomPanel : Column
{
    public readonly SearchField roomSearch = new("搜索房间号") { Width = Length.Fill };
    /// <summary>
    /// RoomRow.StateNamedIn reads these options back; the first contains neither state's text and
    /// so means any.
    /// </summary>
    public readonly Dropdown fullFilter = new("全部房间", RoomRow.NotFullText, RoomRow.FullText);
    public readonly IconButton resetRooms = new(Icon.Refresh);

    public RoomPanel() : base(Theme.Gap)
    {
        Height = Length.Fill;
        Content =
        [
            new Row(Theme.SmallGap) { roomSearch, fullFilter, resetRooms },
            List,
            new Label("点击房间即可加入，同一房间的学员能看到彼此的车辆。", Theme.Caption),
        ];
    }

    public ListView List { get; } = new("没有符合条件的房间", Icon.Users);

    public void Show(IEnumerable<SimulateRoomDto> rooms, Action<SimulateRoomDto> choose) =>
        List.Show(rooms.Select(room => new RoomRow(room, () => choose(room))));
}
