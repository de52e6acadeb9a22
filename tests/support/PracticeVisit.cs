using Chenglan.Live;
using Chenglan.Messages;
using Chenglan.Net;

namespace Chenglan.TestSupport;

/// <summary>A user's way into the demo school's first practice room.</summary>
public static class PracticeVisit
{
    extension(SchoolApp app)
    {
        public void JoinPracticeRoom()
        {
            foreach (var target in "carTrainingBtn project2 selectTrainNext selectTrainLineNext 6011 studyConfirmBtn".Split())
                app.User.Click(target);
            app.AwaitPracticeRoom();
        }

        /// <summary>Waits until the whole ground stands and the car has warmed up.</summary>
        public void AwaitPracticeRoom()
        {
            app.User.WaitForScene(SceneNames.CarTraining);
            app.User.WaitUntil(() => app.Scene.Find(GroundLoader.PieceName(GroundParts.LinePiece)) is not null, "the ground");
            app.Run(3);
        }
    }
}
