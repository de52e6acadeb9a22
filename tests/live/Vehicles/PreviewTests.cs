/*
 * Checks which model the car preview shows while packages load, and how it turns by itself and
 * under a drag. The constructor puts the preview on a canvas in the scene, and tests then choose
 * models through InstantiateCarModel. Shown reads the current model anew each time, so a node
 * needed for a later comparison has to be stored first.
 */
namespace Chenglan.Live.Tests;

public sealed class PreviewTests : SchoolTest
{
    private const string Motorcycle = "两轮摩托车";

    private readonly CarPreview preview = new();

    public PreviewTests() : base(Account.Coach) => App.Scene.Add(new Canvas(order: 1) { preview });

    private Node Shown => preview.Models.carModelObj!;

    [Fact]
    public void The_default_model_stands_in_until_a_package_has_arrived_and_models_are_kept()
    {
        preview.Models.InstantiateCarModel(Motorcycle, "京B1");
        var standIn = Shown;
        Assert.Equal(VehicleModels.DefaultModel, standIn.Name);

        User.WaitUntil(() => Shown.Name == Motorcycle);
        Assert.False(standIn.Active);

        preview.Models.InstantiateCarModel("../no such model", "京A2");
        Assert.Same(standIn, Shown);
        Assert.Equal("京A2", Shown.Child(VehicleParts.FrontPlate)!.Get<SurfaceText>()!.Text);
    }

    [Fact]
    public void A_package_that_arrives_late_does_not_replace_a_model_chosen_since()
    {
        preview.Models.InstantiateCarModel(Motorcycle, "京B1");
        preview.Models.InstantiateCarModel("", "京A2");
        User.WaitUntil(() => !VehicleModels.IsMissing(Motorcycle));
        // The extra second gives the late package time to be swapped in, which would show here.
        App.Run(1);
        Assert.Equal(VehicleModels.DefaultModel, Shown.Name);
    }

    [Fact]
    public void The_model_turns_on_the_spot_when_left_alone_and_more_slowly_after_a_drag()
    {
        preview.Models.InstantiateCarModel("", "");
        var place = Shown.Transform.Position;
        // The wait ends between 9 and 10.1 seconds; after it the model turns 50 degrees a second,
        // or 10 once it has been dragged.
        Assert.Equal(0, TurnIn(9), 0.01);
        App.Run(1.1);
        Assert.Equal(50, TurnIn(1), 0.1);

        var before = Shown.Transform.Angles.Y;
        User.Drag("模型", new(200, 0));
        Assert.True(Rotations.Signed(Shown.Transform.Angles.Y - before) < -5);
        Assert.Equal(0, TurnIn(9), 0.01);
        App.Run(1.1);
        Assert.Equal(10, TurnIn(1), 0.1);
        Assert.Equal(0, Vector3.Distance(place, Shown.Transform.Position), 0.01);
    }

    /// <summary>
    /// Only the two end angles are compared, so a measured turn must stay below half a circle to
    /// keep its size and sign.
    /// </summary>
    private float TurnIn(double seconds)
    {
        var before = Shown.Transform.Angles.Y;
        App.Run(seconds);
        return Rotations.Signed(Shown.Transform.Angles.Y - before);
    }
}
