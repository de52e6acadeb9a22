/*
 * Runs four jobs in parallel that all add to one Output, which relies on its concurrent
 * dictionaries. Publish returns only when all four have ended, so the output may be written to
 * disk after it, not during it. Each ground yields its pieces and a picture under its plan's id.
 */
namespace Chenglan.Content;

/// <summary>Puts the school's two grounds on the file server, and builds in the exam course and the stand-in.</summary>
internal static class GroundFiles
{
    public static void Publish(Output output) => Parallel.Invoke(
        () => Serve(output, SchoolScenery.Create()),
        () => Serve(output, RoadScenery.Create()),
        () => BuildInExam(output),
        () => output.BuiltIn(GroundParts.DefaultPlane, DefaultPlane.Build()));

    private static void BuildInExam(Output output)
    {
        output.BuiltIn(GroundParts.Exam.Course, ExamPackage.Build());
        foreach (var (name, item) in ExamPackage.Items)
            output.BuiltIn($"{GroundParts.Exam.Plan(name)}.png", ItemPicture.Png(item));
    }

    private static void Serve(Output output, Scenery scenery)
    {
        foreach (var piece in GroundPieces.Build(scenery))
            output.ServedPiece(scenery.Plan.Id, piece);
        output.Served($"/train_pic/{scenery.Plan.Id}.png", GroundPicture.Png(scenery));
    }
}
