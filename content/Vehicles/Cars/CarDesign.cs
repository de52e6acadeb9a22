namespace Chenglan.Content;

/// <summary>The measures, in metres, and the livery that tell one car from another; by default a modern saloon.</summary>
internal sealed record CarDesign(string Name)
{
    public const float HalfLength = 2.25f, HalfWidth = 0.85f, Axle = 1.3f;

    /// <summary>Along the car: where the windscreen starts, and the front, middle and back edges of the doors.</summary>
    public const float Cowl = 1.06f, DoorsFront = 0.8f, DoorsMiddle = -0.24f, DoorsBack = -1.12f;

    /// <summary>A gap is drawn wide and faint: a true one is finer than a pixel, and breaks up into dots.</summary>
    public const float GapWidth = 0.018f, SealWidth = 0.03f;

    public SKColor Paint { get; init; } = Finish.Pearl;

    public SKColor Stripe { get; init; } = Finish.Violet;

    public string LetteringColor { get; init; } = "#2B2D5C";

    /// <summary>The colour of the wheel arches, where they are not painted.</summary>
    public SKColor? Cladding { get; init; }

    public Wheel Wheel { get; init; } = new(Radius: 0.31f, Width: 0.2f, Spokes: 5);

    /// <summary>The height of the body's underside.</summary>
    public float Floor { get; init; } = 0.19f;

    public float NoseHeight { get; init; } = 0.76f;

    /// <summary>The height of the shoulder at the foot of the windscreen.</summary>
    public float Belt { get; init; } = 0.92f;

    public float TailHeight { get; init; } = 1.01f;

    public float Height { get; init; } = 1.47f;

    public float RoofFront { get; init; } = 0.34f;

    public float RoofBack { get; init; } = -1.14f;

    /// <summary>Where the rear window comes down to the body.</summary>
    public float CabinBack { get; init; } = -1.8f;

    /// <summary>The shape of the corners seen from above: 2 is an ellipse, and more is squarer.</summary>
    public float Squareness { get; init; } = 3;

    /// <summary>How much the lamps and the grille slant; 0 keeps them rectangular.</summary>
    public float Slant { get; init; } = 1;

    public bool RoofRails { get; init; }

    /// <summary>An unpainted band right round the car at the height of the bumpers.</summary>
    public bool RubbingStrip { get; init; }

    /// <summary>The exam game's car, whose indicators are named for it and have no repeaters on the flanks.</summary>
    public bool IsExamCar { get; init; }

    /// <summary>The colour of the gaps between panels: the paint in shade.</summary>
    public SKColor Gap => Paint.Dimmed(0.8f);

    public (string Left, string Right) TurnLamps(LampPlace place) => IsExamCar ? Lamps.ExamTurn(place) : Lamps.Turn(place);

    public Vector3 FrontRightWheel => new(HalfWidth - Wheel.Width / 2 + 0.005f, Wheel.Radius, Axle);

    public Vector3 Eyes => new(-0.36f, Belt + 0.34f, -0.13f);

    public Vector3 RightMirror => new(HalfWidth + 0.025f, Belt + 0.085f, 0.775f);

    /// <summary>Where that mirror's camera is: far enough out to see along the flank.</summary>
    public Vector3 RightMirrorView => new(HalfWidth + 0.18f, Belt + 0.085f, 0.6f);

    /// <summary>The shoulder line: it falls away along the bonnet and climbs gently to the tail.</summary>
    public float Shoulder(float z)
    {
        if (z < Cowl)
            return float.Lerp(Belt, TailHeight, (Cowl - z) / (Cowl + HalfLength));
        var along = (z - Cowl) / (HalfLength - Cowl);
        return float.Lerp(Belt, NoseHeight, 0.3f * along + 0.7f * along * along);
    }
}
