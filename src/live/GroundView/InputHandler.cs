namespace Chenglan.Live;

/// <summary>The mouse and the direction keys, read as axes.</summary>
public static class InputHandler
{
    private const string MouseX = "Mouse X", MouseY = "Mouse Y", ScrollWheel = "Mouse ScrollWheel";
    private const float MouseGain = 2, AxisPerNotch = 0.1f, LengthPerSpeed = 0.01f;

    private static Input Input => Game.Current.Input;

    public static Vector3 GetMoveInput(int speed)
    {
        var across = Held(Key.D, Key.Right) - Held(Key.A, Key.Left);
        var along = Held(Key.W, Key.Up) - Held(Key.S, Key.Down);
        var move = new Vector3(across, 0, along);
        var longest = speed * LengthPerSpeed;
        return move.Length() > longest ? Vector3.Normalize(move) * longest : move;
    }

    public static float GetMouseAxisHorizontal() => GetMouse(MouseX);

    public static float GetMouseAxisVertical() => GetMouse(MouseY);

    public static float GetMouseScrollWheel() => GetMouse(ScrollWheel);

    public static float GetMouse(string name) =>
        MouseGain * (name == ScrollWheel ? Input.Wheel * AxisPerNotch : CameraRotate.GetMouseOrStickLookAxis(name));

    private static int Held(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1 : 0;
}
