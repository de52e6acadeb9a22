namespace Chenglan.Live;

/// <summary>The mouse and the direction keys, read as axes.</summary>
public static class InputHandler
{
    private const string ScrollWheel = "Mouse ScrollWheel";
    private const float MouseGain = 2, AxisPerNotch = 0.1f, LengthPerSpeed = 0.01f;

    /// <summary>1 while a key to the right is held, -1 for one to the left, and 0 for both or neither.</summary>
    public static int Horizontal => Held(Key.D, Key.Right) - Held(Key.A, Key.Left);

    /// <summary>1 for forwards and -1 for backwards.</summary>
    public static int Vertical => Held(Key.W, Key.Up) - Held(Key.S, Key.Down);

    private static Input Input => Game.Current.Input;

    public static Vector3 GetMoveInput(int speed)
    {
        var move = new Vector3(Horizontal, 0, Vertical);
        var longest = speed * LengthPerSpeed;
        return move.Length() > longest ? Vector3.Normalize(move) * longest : move;
    }

    public static float GetMouseAxisHorizontal() => GetMouse(CameraRotate.MouseX);

    public static float GetMouseAxisVertical() => GetMouse(CameraRotate.MouseY);

    public static float GetMouseScrollWheel() => GetMouse(ScrollWheel);

    public static float GetMouse(string name) =>
        MouseGain * (name == ScrollWheel ? Input.Wheel * AxisPerNotch : CameraRotate.GetMouseOrStickLookAxis(name));

    private static int Held(Key letter, Key arrow) => Input.IsHeld(letter) || Input.IsHeld(arrow) ? 1 : 0;
}
