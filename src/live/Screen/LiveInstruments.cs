namespace Chenglan.Live;

/// <summary>Keeps the live screen's instruments in step with the watched car.</summary>
internal sealed class LiveInstruments(LiveLayout view) : Component
{
    private const float SecondsBetweenFixes = 0.5f;

    private float timeImage; // seconds since the positioning icons were refreshed

    protected override void OnStep()
    {
        if (Scene.Find<ReceiveCarData>()?.carsData is not { instantiate: true, moveUpload: { } state } car)
            return;

        view.instruments.ShowFigures(car.speedInfo, car.rpmInfo, car.throttleInfo);
        view.instruments.ShowGear(car.gearInfo);
        view.countDownObj.Show(state.TimeCount);
        timeImage += Clock.Step;
        if (timeImage <= SecondsBetweenFixes)
            return;
        view.fPositionImage.ShowFix(state.FLocStatus);
        view.bPositionImage.ShowFix(state.BLocStatus);
        timeImage = 0;
    }
}
