/*
 * Lists the guide's steps, each pairing an element on the screen with a title and a text. The kind
 * of gearbox changes only the wording for the gate and the clutch, so there are nine steps either
 * way.
 */
namespace Chenglan.Practice;

/// <summary>What the first-run guide shows in a practice room, and what it says.</summary>
internal static class RoomTour
{
    /// <summary>
    /// The texts name keys that are bound elsewhere, such as Q and E in RoomSwitches, and must
    /// change along with them.
    /// </summary>
    public static GuideStep[] Steps(RoomLayout view, DrivingControls controls, RoomSwitches switches, bool isAutomatic) =>
    [
        new(controls.SteeringWheel.UI_Element, "方向盘", "按住绕圈拖动，松手自动回正。也可按 A、D 键：低速时松键保持角度，反向按住会在正中停一下。"),
        new(controls.handbrake, "手刹", "进入房间时手刹是拉起的。起步前点一下，或按空格键松开。"),
        isAutomatic
            ? new(controls.Gate, "挡位", "D 前进，R 倒车，N 空挡，P 驻车，对应按键 1、R、N、P。挂挡后车会缓缓蠕行。")
            : new(controls.Gate, "挡位", "按 1 到 5 挂前进挡，R 倒车，N 回空挡。挂挡后车会缓缓蠕行，挡位越高加速越快。"),
        new(controls.clutch, "离合", isAutomatic ? "只有手动挡用得到。你开的是自动挡，下次进来它就收起了。" : "换挡时按住，或按住 C 键，养成好习惯。"),
        new(controls.brake, "刹车", "按住，或按住 S 键减速停车。倒库和侧方停车时，用它控制蠕行的快慢。"),
        new(controls.accelerator, "油门", "按住，或按住 W 键加速，松开后车会慢慢减速。"),
        new(switches.left, "灯光", "起步、转弯前按 Q、E 键打转向灯。其余灯光、安全带和喇叭也在这一排。"),
        new(view.changeCameraBtn, "切换视角", "坐进驾驶位，就能看到左右后视镜。拖动画面可以环顾四周。"),
        new(view.projectBtn, "选择项目", "直接来到某个考试项目的起点。练完后点左上角的暂停，结束练习看成绩。"),
    ];
}
