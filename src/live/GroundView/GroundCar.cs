namespace Chenglan.Live;

/// <summary>What a car has in the ground view only: its mark, its ring, and the way into its live room.</summary>
public sealed class GroundCar(CarsData car, GroundCarMark groundCarMark, GroundModeCanvas groundModeCanvas) : Component
{
    private readonly DisplayRing ring = new(groundModeCanvas.CameraMap.moveCamera);

    /// <summary>The car's item in the list, once that has been picked.</summary>
    private Toggle? scorllToggle;

    /// <summary>Marks the car as picked in the list, or no longer so.</summary>
    public void FollowItem(Toggle item)
    {
        scorllToggle = item;
        groundCarMark.toggle.IsOn = item.IsOn;

        // Last, because picking the mark puts the ring out.
        ring.display = item.IsOn;
    }

    /// <summary>Asks to join the car's live room, unless a join is on its way already.</summary>
    public void HandleCarSelection()
    {
        var liveRoom = Scene.Require<LiveRoom>();
        if (liveRoom.IsJoining)
            return;

        var cars = Socket.instance.trainGroundCarList.trainGroundCar?.CarManagerList;
        if (cars?.FirstOrDefault(listed => $"{listed.DeviceId}" == car.DeviceId) is not { } chosen)
        {
            GroundModeJoinLiveRoom(EntryRefusal.NoSuchDevice);
            return;
        }

        ChosenCar.Choose(chosen);
        RuleEvaluation.SendGetTrainingGroundId();
        foreach (var each in Scene.All<GroundCar>())
            each.scorllToggle?.IsOn = false;
        CarUIMain.SendNumberPlate();
        groundModeCanvas.CarScreen.projectTypeObj.Active = false;

        // An offline car reports no status, and must not be shown with that of the car before.
        Socket.instance.deviceStatus = "";
        liveRoom.SetAction(GroundModeJoinLiveRoom);
        liveRoom.RequestJoinLiveRoom(LiveRoom.InGroundView);
    }

    protected override void OnCreate()
    {
        var holder = Node.Child(VehicleParts.Ring) ?? Node.Add(new Node(VehicleParts.Ring));
        holder.Add(ring);
        groundCarMark.rideBtn.Clicked += HandleCarSelection;
        groundCarMark.toggle.Selected += () =>
        {
            groundModeCanvas.CameraMap.FocusOn(Node);
            ring.display = false;
        };
        groundCarMark.toggle.Changed += isOn =>
        {
            if (!isOn)
                groundModeCanvas.CameraMap.LetGo(Node);
        };
    }

    protected override void OnEnable() => groundCarMark.Active = true;

    protected override void OnDisable() => groundCarMark.Active = false;

    protected override void OnDestroy()
    {
        groundModeCanvas.CameraMap.LetGo(Node);
        groundCarMark.Destroy();
    }

    private void GroundModeJoinLiveRoom(long status)
    {
        if (EntryRefusal.Is(status))
            groundModeCanvas.CarScreen.GroundModeJoinLiveRoomResult(status);
        else if (!IsDestroyed)
            groundModeCanvas.CanvasChangeGround(car);
    }
}
