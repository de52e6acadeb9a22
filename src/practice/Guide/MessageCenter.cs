namespace Chenglan.Practice;

/// <summary>A small event bus: listeners by event id, called in the order in which they were added.</summary>
public sealed class MessageCenter
{
    /// <summary>The control in the guide's spotlight was pressed.</summary>
    public const int TargetPressed = 1;

    private readonly Dictionary<int, Action<object[]>> dic = [];

    public void AddListerner(int id, Action<object[]> action) => dic[id] = dic.GetValueOrDefault(id) + action;

    /// <summary>Removes every listener of the event.</summary>
    public void RemoveListerner(int id) => dic.Remove(id);

    public void Brocast(int id, params object[] vs) => dic.GetValueOrDefault(id)?.Invoke(vs);
}
