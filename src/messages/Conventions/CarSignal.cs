namespace Chenglan.Messages;

/// <summary>The bits of <see cref="MoveUpload.Sensor"/>, which the car's own sensor board reports.</summary>
public enum CarSignal
{
    clutch = 0,
    footBrake = 1,
    handBrake = 2,
    hornhorn = 3,
    carDoor = 4,
    safetyBelt = 5,
    widthLamp = 6,
    fogLamp = 7,
    highBeam = 8,
    lowerBeam = 9,
    leftLamp = 10,
    rightLamp = 11,
    wiper = 12,

    // Touched on the walk round the car.
    shellLeftBack = 13,
    shellRightBack = 14,
    shellRightFront = 15,
    shellLeftFront = 16,

    // Touched on getting in.
    midMirror = 17,
    leftMirror = 18,
    bottomSeat = 19,

    // These have no bit of their own.
    warningLights = 99,
    none = 100,
}
