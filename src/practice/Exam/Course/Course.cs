using static Chenglan.Messages.GroundParts;

namespace Chenglan.Practice;

/// <summary>Puts a course scene together: the screen, the ground, the player's car and its cameras.</summary>
internal sealed class Course(CourseMode mode) : Component
{
    protected override void OnCreate()
    {
        var screen = Scene.Add(new CourseLayout(mode));
        var ground = Scene.Add(mode.IsJudged ? CourseGround.Judged(screen.textTimer) : CourseGround.Open());
        ground.Part(Exam.IdealPath).Active = mode.ShowsPath;
        if (mode.HasLessons)
            CourseGround.AddLessons(ground, screen.lesson);

        var kernel = AddCar(ground.Part(Exam.Start).Transform, screen);
        Node.Add(new Car_Information(kernel, screen.textScore));
        Node.Add(new MyGameManager(kernel, screen, ground.Child(Exam.WinWalls)));
        screen.changeCameraBtn.Clicked += CourseCameras.Fit(kernel.Node).MobileTerminal_SwitchCamera;
    }

    private static DrivingKernel AddCar(Transform start, CourseLayout screen)
    {
        var car = CourseGround.CarAt(start);
        car.Node.Tag = Player.Tag;
        car.Listen();
        car.Node.Attach(new VoicePromptAudio()).Spoken += screen.prompt.Say;
        screen.controls.Add(new TurnLight(car.Node, screen.Img_L, screen.Img_R, screen.Img_E));

        // A kernel that is warming up reads no speed, which a detector would take for a stop.
        var kernel = DrivingKernel.TakeOver(car);
        kernel.SkipWarmUp();
        return kernel;
    }
}
