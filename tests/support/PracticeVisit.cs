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
            app.ChoosePracticeRoom(Subject.Two, 6011);
            app.AwaitPracticeRoom();
        }

        /// <summary>Clicks through the lobby to a room of the subject's first route, to study.</summary>
        public void ChoosePracticeRoom(int subject, long room)
        {
            app.User.ClickThrough($"carTrainingBtn project{subject} selectTrainNext selectTrainLineNext");
            app.User.ClickThrough($"{room} studyConfirmBtn");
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
