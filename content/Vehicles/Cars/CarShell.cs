/*
 * Lofts two hulls from stacks of level sections, one for the body and one for the cabin, and
 * slices the cabin's grid of faces into panes, pillars and roof. Rows run from the bottom up and
 * columns from the tail to the nose. The level of detail picks the sections and corner angles, and
 * the slices rely on that choice. Bodywork then cuts the windows from these sheets.
 */
using static Chenglan.Content.CarDesign;

namespace Chenglan.Content;

/// <summary>The right half of a car's bare skin: the body up to the shoulder, and the panes of the cabin above it.</summary>
internal sealed class CarShell
{
    /// <summary>The angles of a cabin's corner between which its pillar stands.</summary>
    private const float PillarFrom = 50, PillarTo = 60;

    public CarShell(CarDesign design, Detail detail)
    {
        var body = BodySections(design);
        var cabin = CabinSections(design);
        var (bodyHull, cabinHull) = detail switch
        {
            Detail.Full => (
                Loft(body, [0, 6, 20, 36, 52, 68, 81, 90], 6),
                Loft(cabin, [0, 9, 28, PillarFrom, PillarTo, 78, 90], 4)),
            Detail.Middle => (
                Loft(Pick(body, 0, 2, 5, 7, 10), [0, 30, 62, 90], 2),
                Loft(Pick(cabin, 0, 2, 4, 6), [0, PillarFrom, PillarTo, 90], 1)),
            _ => (
                Loft(Pick(body, 0, 3, 7, 10), [0, 42, 90], 2),
                Loft(Pick(cabin, 0, 2, 6), [0, PillarFrom, PillarTo], 1)),
        };
        // These must fit the lists above. Rows count the steps from cabin section 0 to section 2,
        // the roof's edge, so every Pick has to keep section 2. Columns count the angle steps
        // before PillarFrom: 0–9, 9–28 and 28–50 make three at full detail, and 0–50 makes one
        // elsewhere. The next column is the pillar.
        var (paneRows, paneColumns) = detail == Detail.Full ? (2, 3) : (1, 1);

        Body = bodyHull[.., ..];
        RearWindow = cabinHull[..paneRows, ..paneColumns];
        Flank = cabinHull[..paneRows, (paneColumns + 1)..^(paneColumns + 1)];
        Windscreen = cabinHull[..paneRows, ^paneColumns..];
        // Takes all that the panes leave, the upper rows and the two pillar columns, so each face
        // of the cabin lands in exactly one sheet.
        Roof = new(
        [
            .. cabinHull[paneRows.., ..],
            .. cabinHull[..paneRows, paneColumns..(paneColumns + 1)],
            .. cabinHull[..paneRows, ^(paneColumns + 1)..^paneColumns],
        ]);

        Hull Loft(Section[] sections, float[] angles, int flank) => new(design.Paint, sections, angles, flank, design.Squareness);
    }

    public Sheet Body { get; }

    public Sheet Windscreen { get; }

    /// <summary>The side of the cabin, from which its windows are cut.</summary>
    public Sheet Flank { get; }

    public Sheet RearWindow { get; }

    /// <summary>The roof with its corner pillars.</summary>
    public Sheet Roof { get; }

    private static Section[] Pick(Section[] sections, params int[] indices) => Array.ConvertAll(indices, i => sections[i]);

    private static Section[] BodySections(CarDesign design)
    {
        // Nose, tail and side are measured inward from the car's greatest extent: a nose of 0.10
        // ends the section at z = 2.15.
        Section Inset(float nose, float tail, float side, Func<float, float> height) =>
            new(HalfLength - nose, tail - HalfLength, HalfWidth - side, 0.58f - 0.5f * side, height);
        Func<float, float> Level(float height) => _ => design.Floor + height;
        Func<float, float> Deck(float height) => z => design.Shoulder(z) + height;

        // The overhangs rise clear of ramps.
        Func<float, float> Skirt(float height) =>
            z => design.Floor + height + Math.Max(0, -z - 1.65f) * 0.14f + Math.Max(0, z - 1.65f) * 0.03f;
        // Ordered upwards, and picked by index in the constructor. The last one has no width,
        // which closes the skin at the middle. NoseHeight should stay above Floor + 0.49, or the
        // deck sinks below the level sections near the nose; by default it is 0.76 against 0.68.
        return
        [
            Inset(0.10f, 0.14f, 0.06f, Skirt(0)),
            Inset(0.03f, 0.05f, 0.018f, Skirt(0.07f)),
            Inset(0, 0, 0.006f, Level(0.24f)),
            Inset(0, 0, 0, Level(0.35f)),
            Inset(0.03f, 0.055f, 0, Level(0.39f)),
            Inset(0.06f, 0.07f, 0.002f, Deck(-0.1f)),
            Inset(0.095f, 0.075f, 0.024f, Deck(-0.035f)),
            Inset(0.16f, 0.11f, 0.07f, Deck(0.005f)),
            Inset(0.28f, 0.22f, 0.26f, Deck(0.032f)),
            Inset(0.42f, 0.34f, 0.55f, Deck(0.048f)),
            Inset(0.5f, 0.42f, HalfWidth, Deck(0.052f)),
        ];
    }

    private static Section[] CabinSections(CarDesign design)
    {
        var (front, back) = (design.RoofFront, design.RoofBack);
        // The fraction runs from −1 at the roof's back to 1 at its front, so the roof is 0.025
        // lower at both ends than midway.
        Func<float, float> Arch(float drop) =>
            z => design.Height - drop - 0.025f * MathF.Pow((2 * z - front - back) / (front - back), 2);
        // The last section is drawn in by 0.5 at each end, so RoofFront must be more than 1 ahead
        // of RoofBack; by default it is 1.48.
        return
        [
            new(Cowl + 0.06f, design.CabinBack, HalfWidth - 0.066f, 0.5f, design.Shoulder),
            new((Cowl + front) / 2 + 0.06f, (design.CabinBack + back) / 2 - 0.03f, HalfWidth - 0.125f, 0.44f,
                z => (design.Shoulder(z) + design.Height - 0.095f) / 2),
            new(front, back, HalfWidth - 0.215f, 0.36f, Arch(0.062f)),
            new(front - 0.075f, back + 0.075f, HalfWidth - 0.25f, 0.34f, Arch(0.034f)),
            new(front - 0.2f, back + 0.2f, HalfWidth - 0.35f, 0.3f, Arch(0.016f)),
            new(front - 0.36f, back + 0.36f, 0.27f, 0.2f, Arch(0.004f)),
            new(front - 0.5f, back + 0.5f, 0, 0.1f, Arch(0)),
        ];
    }
}
