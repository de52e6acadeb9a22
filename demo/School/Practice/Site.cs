using System.Collections.Concurrent;
using SkiaSharp;

namespace Chenglan.Demo;

/// <summary>A ground that the lobby offers: one of the school's own, or a made-up branch built to the same plan.</summary>
public sealed record Site(long Id, string Name, GroundPlan Plan, string Province, string City)
{
    private const int FirstBranchId = 71;

    private static readonly ConcurrentDictionary<(long Plan, int Corner), byte[]?> Cuts = [];

    /// <summary>The provinces by their initials, with their cities. Each city has a branch for each subject.</summary>
    public static readonly (string Letter, string Name, string[] Cities)[] Provinces =
    [
        ("A", "安徽", ["合肥", "芜湖"]),
        ("J", "江苏", ["南京", "苏州", "无锡"]),
        ("J", "江西", ["南昌"]),
        ("S", "上海", ["上海"]),
        ("Z", "浙江", ["杭州", "宁波", "温州", "嘉兴", "湖州", "绍兴"]),
    ];

    /// <summary>The school's own grounds first, then the branches from the nearest on.</summary>
    public static IReadOnlyList<Site> All { get; } =
    [
        .. Grounds.All.Select(plan => new Site(plan.Id, plan.Name, plan, "浙江", "杭州")),
        .. Enumerable.Reverse(Provinces)
            .SelectMany(province => province.Cities.SelectMany(city => Grounds.All.Select(plan => (province, city, plan))))
            .Select((branch, i) => new Site(FirstBranchId + i, $"{branch.city}{Subject.NameOf(branch.plan.Subject)}考场",
                branch.plan, branch.province.Name, branch.city)),
    ];

    public bool IsBranch => Id != Plan.Id;

    /// <summary>The farthest branches have been neither surveyed nor photographed yet.</summary>
    public bool HasMap => Province != Provinces[0].Name;

    public string PicturePath => PictureOf(Id);

    public TrainingGroundData Describe() =>
        new() { TrainingGroundId = Id, TrainingGroundName = Name, Province = Province, City = City };

    /// <summary>A branch's picture is a corner of its plan's, so that neighbours in a list can be told apart.</summary>
    public byte[]? CutPicture(SchoolFiles files) =>
        Cuts.GetOrAdd((Plan.Id, (int)Id / Grounds.All.Count % 4), cut => Cut(files.Read(PictureOf(cut.Plan)), cut.Corner));

    private static byte[]? Cut(byte[]? file, int corner)
    {
        if (file is null || Bitmap.Decode(file) is not { } whole)
            return null;

        var (width, height) = (whole.Width * 2 / 3, whole.Height * 2 / 3);
        using var part = whole.Image.Subset(SKRectI.Create(corner % 2 * width / 2, corner / 2 * height / 2, width, height));
        using var pixels = part.PeekPixels();
        return pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))?.ToArray();
    }

    private static string PictureOf(long id) => $"/train_pic/{id}.png";
}
