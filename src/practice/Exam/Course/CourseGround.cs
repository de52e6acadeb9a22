using static Chenglan.Messages.GroundParts;

namespace Chenglan.Practice;

/// <summary>Lays out the built-in course, and gives its triggers and walls their behaviour.</summary>
internal static class CourseGround
{
    private const string Plate = "浙A0100学";

    /// <summary>The built-in model of the courses' car, whose indicators the exam's own lamps work.</summary>
    private const string Model = "考试车";

    /// <summary>The course without anything that judges.</summary>
    public static Node Open()
    {
        var course = Instantiate();
        foreach (var item in ExamItem.All)
            item.PartOf(course, Exam.Points).Destroy();
        course.Part(Exam.Boundary).Destroy();
        course.Part(Exam.WinWalls).Destroy();
        return course;
    }

    public static Node Judged(Label textTimer)
    {
        var course = Instantiate();
        foreach (var item in ExamItem.All)
        {
            var points = item.PartOf(course, Exam.Points);
            points.Add(new Node { item.NewDetector(points, textTimer) });
            Fit(points.Part(Exam.Walls), () => new Wall("车身出线"));
            item.PartOf(course, Exam.StartTrigger).Add(new JinDu(item, points));
            item.PartOf(course, Exam.EndTrigger).Add(new End(points));
        }
        Fit(course.Part(Exam.Boundary), () => new Wall("驶出道路"));
        Fit(course.Part(Exam.WinWalls), () => new Victory());
        return course;
    }

    /// <summary>An item's lesson shows from the end of the one before, to be read on the way.</summary>
    public static void AddLessons(Node course, LessonCard card)
    {
        foreach (var (index, item) in ExamItem.All.Index())
        {
            item.PartOf(course, Exam.StartTrigger).Add(new LessonPoint(card, index));
            item.PartOf(course, Exam.EndTrigger).Add(new LessonPoint(card, index + 1));
        }
    }

    /// <summary>Stands the built-in car on a marker.</summary>
    public static Vehicle CarAt(Transform marker)
    {
        var car = Vehicle.Create(VehicleModels.BuiltIn(Model), "Car", marker.Position, marker.Angles.Y);
        NumberPlates.Write(car.Node, Plate);
        return car;
    }

    private static Node Instantiate() => Game.Current.Assets.Template(Exam.Course).Instantiate();

    private static void Fit(Node holder, Func<Component> behaviour)
    {
        foreach (var node in holder.Children)
            node.Add(behaviour());
    }
}
