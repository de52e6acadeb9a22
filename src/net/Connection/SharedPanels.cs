/*
 * Builds the overlays once and keeps them as children, for Socket to show over the current scene.
 */
namespace Chenglan.Net;

/// <summary>The overlays that any scene may show, and that outlive it.</summary>
internal sealed class SharedPanels : Node
{
    /// <summary>
    /// Ordered one below the dialogs, so that they appear in front of it.
    /// </summary>
    public readonly Canvas functionLoadObj = new(order: Dialog.DialogOrder - 1)
    {
        Active = false,
        IsModal = true,
        Content = [new LoadingOverlay { Active = true }],
    };

    public readonly TipDialog carLeaveTrainObj = new("该车辆已离开实训，直播结束。", ok: "返回首页");

    public readonly TipDialog permissionPromptObj = new(ok: "知道了") { Title = { Name = "标题" }, Message = { Name = "内容" } };

    public SharedPanels()
    {
        Add([functionLoadObj, carLeaveTrainObj, permissionPromptObj]);
        carLeaveTrainObj.Ok.Clicked += Socket.CarLeaveRoom;
    }

    public void ShowPermission(string title, string body)
    {
        permissionPromptObj.Title.Text = title;
        // Set on each call because the dialog is reused: a title hidden once must return for the
        // next text.
        permissionPromptObj.Title.Active = title.Length > 0;
        permissionPromptObj.Show(body);
    }
}
