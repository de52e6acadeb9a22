/*
 * Describes each place by the clicks that lead there, the scene it lies in and a sign of life, so
 * that tests can treat all places alike. Visit builds an app and enters the place, GoOn proves
 * that it still responds to good data, and Leave returns to the home scene. WayTo and SceneOf are
 * the tables that these steps share.
 */
using Chenglan.Practice;
using Chenglan.Records;

namespace Chenglan.Rough.Tests;

/// <summary>Where a user may be when things go wrong.</summary>
public enum Place { Login, Home, LiveView, GroundView, Replay, LightDrill, Room }

/// <summary>How a user gets into each place, sees that it works, and gets out of it.</summary>
internal static class Places
{
    /// <summary>
    /// News is a text that the checks push in and then look for on screen.
    /// </summary>
    private const string News = "平安无事", FirstCar = "1001";

    /// <summary>
    /// The caller owns the returned app and must dispose of it. For the login place a code is
    /// requested but not entered, so the app stays on the form.
    /// </summary>
    public static SchoolApp Visit(Place place)
    {
        var app = new SchoolApp { FrameLength = 0.04 };
        if (place == Place.Login)
            app.RequestCode(Account.Student.Phone);
        else
            app.LogIn(place is Place.Home or Place.GroundView ? Account.Coach : Account.Student);
        app.Enter(place);
        return app;
    }

    extension(SchoolApp app)
    {

        // Expects the app where WayTo starts: on the home menu, or for Login already on the form,
        // as that way has no clicks.
        public void Enter(Place place)
        {
            app.User.ClickEach(WayTo(place));
            app.User.WaitForScene(SceneOf(place));
            if (place == Place.Room)
                app.User.Click("跳过引导");
            // The scene is loaded before its ground is, so both the piece and the end of the
            // loading text are awaited.
            if (place is Place.LiveView or Place.GroundView or Place.Replay)
                app.User.WaitUntil(() => app.Scene.Find("Ground-60") is not null && !app.User.Sees("正在加载场地"), "the ground");
        }

        /// <summary>Fails unless good frames have their effect.</summary>
        public void GoOn(Place place)
        {
            Assert.Equal(SceneOf(place), app.Scene.Name);
            switch (place)
            {
                case Place.Login:
                    // Handed straight to the socket's handler, so neither the school nor the app's
                    // wire takes part.
                    Socket.instance.OnMessage(Envelope.For(Routes.RequestSmsCode, StringValue.Of(-5)).ToByteArray());
                    app.User.WaitFor("当前用户未认证");
                    break;
                case Place.Home:
                    app.Push(Routes.GetProfile, new UserDto { UserName = News });
                    Assert.Contains(app.Scene.Roots.Active.Tree(), node => node is Label { Text: News });
                    break;
                case Place.LiveView or Place.GroundView:
                    app.SeeFollowing(() => app.Scene.Require<ReceiveCarData>().deviceCars.GetValueOrDefault(FirstCar));
                    break;
                case Place.Replay:
                    app.SeeFollowing(app.Scene.Find<ReceiveCarDataPlayBack>);
                    break;
                case Place.LightDrill:
                    // Counts from now, since answers sent before the trouble would prove nothing.
                    var answers = app.TimesSent(Routes.AnswerLightQuestion);
                    app.User.WaitUntil(() => app.TimesSent(Routes.AnswerLightQuestion) > answers, "the next answer");
                    break;
                case Place.Room:
                    app.Push(Routes.JudgeEvents, new CarJudge { JudgeInfoList = { new JudgeInfo { ProjectName = News } } });
                    app.User.WaitFor(News);
                    Assert.True(app.Scene.Require<MainCar>().Vehicle.Body.IsGrounded);
                    break;
            }
        }

        // Home and LightDrill already lie in the SelectMap scene, so for them only the inactive
        // ground mode shows that the click has worked.
        public void Leave(Place place)
        {
            app.User.ClickEach(place switch
            {
                Place.Home or Place.LightDrill => ["back"],
                Place.Room => ["pauseBtn", "quitBtn"],
                _ => ["backButton"],
            });
            app.User.WaitUntil(
                () => app.Scene.Name == SceneNames.SelectMap && Socket.instance.groundModelMode is { Active: false },
                "the way home");
        }

        // Passes once the car holds a sample object other than the one seen after the first
        // second, and stands less than 5 units from it. Samples are compared by reference, so a
        // new one with equal values counts. The car is looked up afresh on each try, because it
        // may be missing or replaced meanwhile.
        private void SeeFollowing(Func<SmoothedCar?> find)
        {
            app.Run(1);
            var stale = find()?.moveUpload;
            app.User.WaitUntil(
                () => find() is { Vehicle.Transform.Position: var at } car && !ReferenceEquals(car.moveUpload, stale)
                    && Vector3.Distance(at, car.moveUpload.Position) < 5,
                "the car to follow new samples");
        }
    }

    /// <summary>
    /// Clicks start from the home menu and their order matters, as each brings up the next control.
    /// GroundView begins at an entry that only staff accounts see.
    /// </summary>
    public static string[] WayTo(Place place) => place switch
    {
        Place.Home => ["在线实训"],
        Place.LiveView => ["在线实训", "观看直播"],
        Place.GroundView => ["车辆管理", "场地", "观看场地"],
        Place.Replay => ["trainingRecordBtn", "实训记录数据", "观看回放"],
        Place.LightDrill => ["lightSimulationBtn", "开始模拟"],
        Place.Room => ["carTrainingBtn", "project2", "selectTrainNext", "selectTrainLineNext", "6011", "studyConfirmBtn"],
        _ => [],
    };

    /// <summary>
    /// Home, GroundView and LightDrill share SelectMap, so the scene's name alone cannot tell them
    /// apart.
    /// </summary>
    public static string SceneOf(Place place) => place switch
    {
        Place.Login => SceneNames.LogOn,
        Place.LiveView => SceneNames.Play,
        Place.Replay => SceneNames.PlayBack,
        Place.Room => SceneNames.CarTraining,
        _ => SceneNames.SelectMap,
    };
}
