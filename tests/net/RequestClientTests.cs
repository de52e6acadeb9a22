/*
 * Checks how the client stores the school's replies and when it runs the callbacks waiting for
 * them. The constructor logs in. A test then either pushes replies straight to the client with
 * `App.Push`, or scripts the school's `Switchboard` and sends real requests. Callbacks note what
 * they saw in a local list or flag, which is compared with the data held by the objects on
 * `Socket`. Callbacks are used up when they run, so the order of registering, sending and pushing
 * decides what a test proves.
 */
namespace Chenglan.Net.Tests;

public sealed class RequestClientTests : AppTest
{
    public RequestClientTests() => LogInToEmptyScene();

    /// <summary>
    /// The count is read inside the callback, so "2 cars" also shows that the reply is stored
    /// before the callback runs. The second, empty reply finds no callback left and adds no "0
    /// cars", yet it still replaces the two stored cars.
    /// </summary>
    [Fact]
    public void Only_the_last_callback_runs_and_once_while_every_reply_is_stored()
    {
        List<string> calls = [];
        var cars = Socket.carManagerData;
        cars.SetOnCarManagerListLoadDone(() => calls.Add("replaced"));
        cars.SetOnCarManagerListLoadDone(() => calls.Add($"{cars.carManagerList1.Count} cars"));

        App.Push(Routes.ListOnlineCars, new() { CarManagerListProto_ = { new CarManager(), new CarManager() } });
        App.Push(Routes.ListOnlineCars, new CarManagerListProto());

        Assert.Equal(["2 cars"], calls);
        Assert.Empty(cars.carManagerList1);
    }

    [Fact]
    public void A_callback_outlasts_a_reply_that_is_no_number_and_may_set_its_successor()
    {
        List<int> counts = [];
        var feedback = Socket.feedback;
        // "none" is no number and leaves this callback in place. "1" runs it, and it drops the
        // value and registers `counts.Add`; "2" runs that; "3" finds nothing registered. The
        // client must therefore clear the old callback before running it, or it would wipe out the
        // successor.
        feedback.OnFeedbackCountLoadDone = _ => feedback.OnFeedbackCountLoadDone = counts.Add;

        foreach (var reply in new[] { "none", "1", "2", "3" })
            App.Push(Routes.CheckFeedbackQuota, reply);

        Assert.Equal([2], counts);
    }

    [Fact]
    public void Vehicle_models_go_to_the_slot_that_the_first_one_belongs_in_and_none_to_that_of_the_type_asked_for()
    {
        List<string> calls = [];
        var models = Socket.carModelSelect;
        models.SetOnCarModelLoadDone(() => calls.Add("cars"));
        models.SetOnMotuoModelLoadDone(() => calls.Add("motorcycles"));
        App.Push(Routes.ListVehicleModels, new() { CarModelList = { new CarModel { CarModel_ = "两轮摩托车" } } });

        // The type now contradicts the next list, which still goes to the cars because of the
        // model it holds. The empty list after it has no model to go by and answers no request, so
        // this type decides: it empties the motorcycle slot, whose callback is already spent.
        models.type = VehicleType.Motorcycle;
        App.Push(Routes.ListVehicleModels, new() { CarModelList = { new CarModel { CarModel_ = "桑塔纳" } } });
        App.Push(Routes.ListVehicleModels, new CarModelSelect());

        Assert.Equal(["motorcycles", "cars"], calls);
        Assert.Equal((1, 0), (models.GetCarModel().CarModelList.Count, models.GetMoTuoModel().CarModelList.Count));
    }

    [Fact]
    public void Lists_without_models_go_to_the_slot_of_the_request_they_answer_and_none_awaits_a_lost_link()
    {
        List<string> calls = [];
        var models = Socket.carModelSelect;
        // Registers a car callback whose text names the stage of the test, so that a late or
        // misplaced reply shows up in `calls`.
        void Expect(string call) => models.SetOnCarModelLoadDone(() => calls.Add($"{call} as cars"));
        models.SetOnMotuoModelLoadDone(() => calls.Add("motorcycles"));
        var motorcycles = new CarModelSelect { CarModelList = { new CarModel { CarModel_ = "两轮摩托车" } } };
        App.School.Switchboard.On(Routes.ListVehicleModels, (visitor, type) =>
            visitor.Send(Routes.ListVehicleModels, type.ToInt32() == VehicleType.Motorcycle ? motorcycles : new()));

        Expect("none");
        models.SendGetCarAndMoTuoModel(VehicleType.Car);
        models.SendGetCarAndMoTuoModel(VehicleType.Motorcycle);
        User.WaitUntil(() => calls.Count == 2);

        // The next motorcycle request stays unanswered, so it is still pending when the link is
        // cut.
        App.School.Switchboard.Ignore(Routes.ListVehicleModels);
        models.SendGetCarAndMoTuoModel(VehicleType.Motorcycle);
        App.Visitor.Cut();
        // The pattern asks for exactly one visitor who is logged in, so it holds only once the
        // client has come back by itself.
        User.WaitUntil(() => App.School.Visitors is [{ IsLoggedIn: true }]);
        // Answers with an empty list whatever the type. If the client still counted the motorcycle
        // request from before the cut, this list would go to the motorcycle slot and empty it.
        App.School.Switchboard.On(Routes.ListVehicleModels,
            (visitor, _) => visitor.Send(Routes.ListVehicleModels, new CarModelSelect()));
        Expect("none again");
        models.SendGetCarAndMoTuoModel(VehicleType.Car);
        User.WaitUntil(() => calls.Count == 3);

        Assert.Equal(["none as cars", "motorcycles", "none again as cars"], calls);
        Assert.Equal((0, 1), (models.GetCarModel().CarModelList.Count, models.GetMoTuoModel().CarModelList.Count));
    }

    // Each request is "type:answer": the school answers with an error, not at all, a list without models or motorcycles.
    [Theory]
    [InlineData("car:error motorcycle:empty", "motorcycles")]
    [InlineData("car:dropped motorcycle:motorcycles car:empty", "motorcycles cars")]
    [InlineData("motorcycle:error car:dropped motorcycle:motorcycles motorcycle:empty", "motorcycles motorcycles")]
    public void An_error_or_an_unanswered_request_shifts_no_later_list_into_the_wrong_slot(string requests, string slots)
    {
        List<string> calls = [];
        var models = Socket.carModelSelect;
        // A callback serves one reply, so each of them registers both again. Without that, a
        // second list for the same slot would go unnoticed, as in the case that expects
        // "motorcycles motorcycles".
        void Listen()
        {
            models.SetOnCarModelLoadDone(() => { calls.Add("cars"); Listen(); });
            models.SetOnMotuoModelLoadDone(() => { calls.Add("motorcycles"); Listen(); });
        }
        Listen();
        // In the second case the car request is dropped, and the motorcycle list that follows must
        // discard it as well as its own request. The empty list then belongs to the last car
        // request, which gives "motorcycles cars".
        var asked = requests.Split(' ').Select(request => request.Split(':')).ToList();
        var answers = new Queue<string>(asked.Select(request => request[1]));
        var motorcycles = new CarModelSelect { CarModelList = { new CarModel { CarModel_ = "两轮摩托车" } } };
        App.School.Switchboard.On(Routes.ListVehicleModels, (visitor, _) =>
        {
            // "dropped" matches no case and sends nothing, but it is still taken from the queue,
            // so later answers stay in step with their requests.
            switch (answers.Dequeue())
            {
                case "error":
                    // An error carries the route and a status but no type. The client can only
                    // match it to its oldest open request.
                    visitor.Send(new MyExternalMessage(Envelope.For(Routes.ListVehicleModels)) { ResponseStatus = -1 });
                    break;
                case "empty":
                    visitor.Send(Routes.ListVehicleModels, new CarModelSelect());
                    break;
                case "motorcycles":
                    visitor.Send(Routes.ListVehicleModels, motorcycles);
                    break;
            }
        });

        foreach (var request in asked)
            models.SendGetCarAndMoTuoModel(request[0] == "car" ? VehicleType.Car : VehicleType.Motorcycle);
        // Runs for a fixed time instead of waiting for a count, so a list too many would also be
        // noticed.
        App.Run(1);

        Assert.Equal(slots.Split(' '), calls);
    }

    [Fact]
    public void A_bare_scan_status_leaves_the_stored_offer_alone()
    {
        App.Push(Routes.ScanCar, new SendMapDto { Status = 1, Numberplate = "浙A1234学", UniqueId = "car-1" });
        // The same route brings a bare number here instead of a whole offer. Only the status may
        // change; the plate must survive from the message before.
        App.Push(Envelope.For(Routes.ScanCar, StringValue.Of(3)));

        Assert.Equal((3, "浙A1234学"), (Socket.mapData.status, Socket.mapData.GetCarNumberPlate()));
    }

    [Fact]
    public void Records_and_their_faults_are_those_of_whichever_reply_came_last()
    {
        // Each record has one fault, so a lookup by record id shows which reply the faults came
        // from.
        static UserRealRecordDto Record(long id) => new() { UserRealRecordId = id, WrongProjectList = { new WrongProject() } };
        var records = Socket.userRealRecord;

        App.Push(Routes.ListOwnRecords, new() { UserRealRecordDtoList = { Record(1) } });
        // Both routes fill the same record store. This reply replaces record 1 along with its
        // faults, while its live records go to a separate holder.
        App.Push(Routes.GetOnlinePeriod, new()
        {
            UserRealRecordDtoList = { Record(2) },
            LiveUserRecordDtoList = { new LiveUserRecordDto() },
        });

        Assert.Equal(2, Assert.Single(records.GetRealRecord()).UserRealRecordId);
        Assert.Null(records.GetWrongProject(1));
        Assert.Single(records.GetWrongProject(2)!);
        Assert.Single(Socket.liveUserRealRecord.GetRealRecord());
    }

    [Fact]
    public void The_light_questions_are_asked_for_once()
    {
        var answered = false;
        App.Push(Routes.ListLightQuestions, new() { LightQuestionList = { new LightQuestion() } });

        // Registered after the questions arrived, so only the send below can run it. It does so
        // from the stored list, within the call and without a message to the school.
        Socket.lightQuestion.OnLightQuestionListLoadDone = () => answered = true;
        Socket.lightQuestion.SendGetLightQuestionList();

        Assert.True(answered);
        Assert.Equal(0, App.TimesSent(Routes.ListLightQuestions));
    }
}
