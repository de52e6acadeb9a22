namespace Chenglan.Live;

/// <summary>What the car stream tells the page that shows all the cars of a ground.</summary>
public interface IGroundView
{
    /// <summary>The number of items in its list of cars.</summary>
    int ListedCars { get; }

    /// <summary>The ground has been laid, or has gained a piece.</summary>
    void ShowGround(Node ground, float mapHigh);

    /// <summary>A car has been set up. What the page gives it must end with its <see cref="Component.Destroyed"/>.</summary>
    void Mark(CarsData car, string numberplate);

    /// <summary>Returns to the overview, since the car being ridden has fallen silent.</summary>
    void CanvasChangeUi();
}
