namespace Chenglan.Live;

/// <summary>Switches the ground view between its overview and the view of one car.</summary>
public sealed class GroundModeCanvas(Canvas uiCanvas, CameraMap cameraMap, ReceiveCarData receiveCarData, CarUIMain carUIMain)
{
    public CameraMap CameraMap => cameraMap;

    public CarUIMain CarScreen => carUIMain;

    /// <summary>Whether the view of one car is on.</summary>
    public bool CheckTrainModeIsEnabled() => carUIMain.canvas.Enabled;

    public void CanvasChangeGround(CarsData car)
    {
        ShowOverview(false);
        car.Watch();
        receiveCarData.InitializedCarUiMainData();
    }

    public void CanvasChangeUi()
    {
        ShowOverview(true);
        receiveCarData.carsData?.Vehicle?.IsWatched = false;
        receiveCarData.carsData = null;
        carUIMain.ForgetCar();
    }

    private void ShowOverview(bool shown)
    {
        cameraMap.moveCamera.Enabled = shown;
        cameraMap.Camera.Enabled = shown;
        uiCanvas.Enabled = shown;
        carUIMain.canvas.Enabled = !shown;
    }
}
