namespace Chenglan.Messages;

/// <summary>The bits of <see cref="MoveUpload.SensorOBD"/> and of its mask, which come from the diagnostic port.</summary>
public enum CarSignalOBD
{
    mainDriverDoor = 14,
    copilotDoor = 15,
    leftBackDoor = 16,
    rightBackDoor = 17,
    rearTrunk = 18,
    mainDriverCarWindow = 19,
    copilotCarWindow = 20,
    leftBackCarWindow = 21,
    rightBackCarWindow = 22,
    skyLight = 23,
    centralDoorLocking = 24,
    mainDriverSafetyBelt = 25,
    copilotSafetyBelt = 26,
    clutch = 27,
    hornhorn = 28,
    wiper = 29,
    handBrake = 30,
    footBrake = 31,
    leftLamp = 32,
    rightLamp = 33,
    widthLamp = 34,
    lowerBeam = 35,
    highBeam = 36,
    FrontfogLamp = 37,
    BackfogLamp = 38,

    /// <summary>The hazard lights, which have no bit of their own.</summary>
    WaringLmap = 99,
}
