namespace Chenglan.Messages;

/// <summary>Every route of the server connection, with the payload it carries in each direction.</summary>
public static class Routes
{
    // Car states

    public static readonly PushRoute<DataProtoListProto> LiveCarStates = new(0, 20);

    /// <summary>Up, the user's simulated car; down, every car of the practice room.</summary>
    public static readonly Route<DataProto, DataProtoListProto> RoomCarStates = new(0, 21);

    public static readonly PushRoute<DataProtoListProto> GroundCarStates = new(0, 22);

    /// <summary>The server has the simulated car's state, so <see cref="StartJudging"/> may follow.</summary>
    public static readonly NoticeRoute SimulatedCarReady = new(0, 23);

    public static readonly PushRoute<CarPress> TouchedLines = new(0, 31);

    // Live view

    /// <summary>Takes the car's unique id.</summary>
    public static readonly Route<StringValue, IntoLiveSendModel> JoinLiveRoom = new(30, 10);

    /// <summary>Takes the car's unique id. Gives the viewer count, or 0, -12 or -20 once the user has left.</summary>
    public static readonly Route<StringValue, StringValue> LeaveLiveRoom = new(30, 11);

    /// <summary>Takes the car's unique id. Gives 0 or -7 once the user is out.</summary>
    public static readonly Route<StringValue, StringValue> GetOutOfCar = new(30, 49);

    /// <summary>Takes the car's unique id. Gives 1 to the user who trains in it, 2 to one who may only get out.</summary>
    public static readonly Route<StringValue, StringValue> GetSeatInCar = new(30, 57);

    /// <summary>A status code, followed by "-" and the trainee's name while the car is in training.</summary>
    public static readonly PushRoute<StringValue> CarStatus = new(30, 58);

    public static readonly PushRoute<UserRealRecordDto> TrainingResult = new(30, 59);

    /// <summary>Takes the car's device id.</summary>
    public static readonly Route<StringValue, StringValue> GetNumberplate = new(30, 60);

    /// <summary>Takes the car's unique id. Gives 0 or -7 once the coach is out.</summary>
    public static readonly Route<StringValue, StringValue> CoachGetOutOfCar = new(30, 63);

    /// <summary>1 offers getting out; anything else withdraws the offer.</summary>
    public static readonly PushRoute<StringValue> MayGetOutOfCar = new(30, 64);

    /// <summary>Takes the car's unique id.</summary>
    public static readonly Route<StringValue, SendTrainRout> GetTrainingRouteMaps = new(30, 65);

    /// <summary>Takes the car's unique id. Gives the ground id.</summary>
    public static readonly Route<StringValue, StringValue> GetGroundOfCar = new(30, 66);

    /// <summary>Takes the first sender of an unwanted push. Gives the payload for leaving it, or -1 or nothing.</summary>
    public static readonly Route<StringValue, StringValue> FindStrayStream = new(30, 74);

    public static readonly PushRoute<CarJudge> JudgeEvents = new(51, 30);

    // Live room

    public static readonly QueryRoute<StringValue> GetLikeCount = new(33, 10);

    /// <summary>Takes the car's device id.</summary>
    public static readonly CommandRoute<StringValue> Like = new(33, 11);

    public static readonly PushRoute<StringValue> ViewerCount = new(33, 12);
    public static readonly QueryRoute<StringValue> GetOwnLikeCount = new(33, 13);
    public static readonly Route<AudioByte, AudioByte> Voice = new(36, 11);
    public static readonly Route<CommentData, LiveComment> Comment = new(36, 50);

    // Scan to train

    /// <summary>Takes the QR code's text. The reply has a short form too: read it with <see cref="ScanReply"/>.</summary>
    public static readonly Route<StringValue, SendMapDto> ScanCar = new(30, 76);

    public static readonly Route<ReceiveMapDto, StringValue> StartTraining = new(30, 48);

    // Fleet

    public static readonly QueryRoute<DeviceEntityListProto> ListDevices = new(30, 30);
    public static readonly QueryRoute<CarManagerListProto> ListOnlineCars = new(30, 42);
    public static readonly QueryRoute<CarManagerListProto> ListFleetCars = new(30, 43);

    /// <summary>Takes the car's device id. Gives the code's text.</summary>
    public static readonly Route<StringValue, StringValue> GetQRCode = new(30, 55);

    /// <summary>Takes the car's device id. Gives the new code's text.</summary>
    public static readonly Route<StringValue, StringValue> RenewQRCode = new(30, 56);

    /// <summary>Takes the car's device id.</summary>
    public static readonly Route<StringValue, CarManager> GetCar = new(30, 75);

    /// <summary>Takes the car's device id.</summary>
    public static readonly CommandRoute<StringValue> GetTrainModelFile = new(32, 10);

    // Ground view

    public static readonly QueryRoute<TrainGroundCarListProto> ListGrounds = new(35, 10);

    /// <summary>Takes the ground id.</summary>
    public static readonly Route<StringValue, IntoLiveSendModel> JoinGroundView = new(35, 11);

    /// <summary>Takes the ground id. Gives 0, -12 or -20 once the user has left.</summary>
    public static readonly Route<StringValue, StringValue> LeaveGroundView = new(35, 12);

    public static readonly PushRoute<StringValue> GroundViewNews = new(35, 13);

    /// <summary>Takes the ground id.</summary>
    public static readonly Route<StringValue, TrainGroundCar> GetGround = new(35, 14);

    // Records and statistics

    public static readonly QueryRoute<UserInformationProto> GetTrainingTotals = new(30, 50);
    public static readonly Route<RecordType, UserRealRecordDtoListProto> ListOwnRecords = new(32, 12);

    /// <summary>Takes an online period's id.</summary>
    public static readonly Route<StringValue, LiveUserRecordDtoListProto> ListViewers = new(32, 13);

    /// <summary>Takes the subject.</summary>
    public static readonly Route<StringValue, RealProjectData> GetProgress = new(32, 14);

    public static readonly Route<EasyWrongRe, EasyWrongDtoListProto> ListFrequentFaults = new(32, 15);

    /// <summary>Takes the subject. Gives a percentage.</summary>
    public static readonly Route<StringValue, StringValue> GetPredictedPassRate = new(32, 16);

    /// <summary>Takes the car's device id.</summary>
    public static readonly Route<StringValue, CarRealRecordDtoListProto> ListOnlinePeriods = new(32, 17);

    public static readonly Route<CarRecordDto, CarRecordLiveAndUser> GetOnlinePeriod = new(32, 18);
    public static readonly Route<CarRecordDto, CarRealRecordDtoListProto> ListOnlinePeriodsBetween = new(32, 19);

    // Replay

    /// <summary>Takes a training record's id. Gives one reply a chunk, then <see cref="RecordTrackSent"/>.</summary>
    public static readonly Route<StringValue, CarRecordListProto> GetRecordTrack = new(30, 61);

    public static readonly NoticeRoute RecordTrackSent = new(30, 62);
    public static readonly QueryRoute<CarManagerListProto> ListRecordedCars = new(32, 20);
    public static readonly Route<CarReplayRe, CarRecordReplayDtoListProto> ListDrives = new(32, 21);

    /// <summary>Takes a recorded drive's id. Gives one reply a chunk, then <see cref="DriveTrackSent"/>.</summary>
    public static readonly Route<StringValue, CarRecordListProto> GetDriveTrack = new(32, 22);

    public static readonly NoticeRoute DriveTrackSent = new(32, 23);

    // Practice lobby

    /// <summary>Takes the subject.</summary>
    public static readonly Route<StringValue, SimulateRoomDtoListProto> ListRoomsOfSubject = new(34, 13);

    public static readonly Route<SimulateRoomSelect, SimulateRoomDtoListProto> FilterRooms = new(34, 20);

    /// <summary>Gives 2 when the user is still in a room from before.</summary>
    public static readonly QueryRoute<StringValue> CheckStillInRoom = new(34, 28);

    /// <summary>Takes the subject followed by "-7".</summary>
    public static readonly Route<StringValue, TrainSelectDto> ListPracticeGrounds = new(34, 31);

    public static readonly QueryRoute<ProvinceDtoListProto> ListCities = new(34, 32);
    public static readonly Route<SimulateRoomSelect, OtherTrainDto> SearchGrounds = new(34, 33);
    public static readonly Route<SimulateRoomSelect, ProjectRouteMapDataListProto> ListRouteMaps = new(34, 34);
    public static readonly Route<SimulateRoomSelect, SimulateRoomDtoListProto> ListRooms = new(34, 35);

    // Practice room

    public static readonly Route<SimulateRoomDto, PositionData> JoinRoom = new(34, 14);

    /// <summary>Takes an empty text, or the reply of <see cref="FindStrayStream"/>. Gives -1 once the user has left.</summary>
    public static readonly Route<StringValue, StringValue> LeaveRoom = new(34, 15);

    public static readonly PushRoute<UserRealRecordDto> PracticeResult = new(34, 16);

    /// <summary>Gives 0 when judging starts, -1 when the user must leave the room.</summary>
    public static readonly QueryRoute<StringValue> StartJudging = new(34, 22);

    public static readonly Route<ProjectData, ProjectDataListProto> ListExamItems = new(34, 23);
    public static readonly Route<ProjectData, PositionData> GoToExamItem = new(34, 24);

    /// <summary>The user's id.</summary>
    public static readonly PushRoute<StringValue> UserLeftRoom = new(34, 25);

    /// <summary>Gives 0 when the training starts again, -1 when the user must leave the room.</summary>
    public static readonly QueryRoute<StringValue> RestartPractice = new(34, 26);

    /// <summary>-1 sends the user home.</summary>
    public static readonly PushRoute<StringValue> RemovedFromRoom = new(34, 50);

    // Light drill

    public static readonly QueryRoute<LightQuestionListProto> ListLightQuestions = new(34, 18);

    /// <summary>Gives 1 for right, 2 for wrong.</summary>
    public static readonly Route<LightQuestion, StringValue> AnswerLightQuestion = new(34, 19);

    // Vehicle models

    /// <summary>Takes the model's id. Gives 0 when changed, 1 when not.</summary>
    public static readonly Route<StringValue, StringValue> ChooseCarModel = new(34, 11);

    public static readonly QueryRoute<CarModel> GetOwnCarModel = new(34, 12);
    public static readonly QueryRoute<CarModelSelect> ListCarModels = new(34, 30);

    /// <summary>Takes a <see cref="VehicleType"/>.</summary>
    public static readonly Route<StringValue, CarModelSelect> ListVehicleModels = new(34, 47);

    // The app's own services

    /// <summary>Gives 0 when accepted, -1 when not.</summary>
    public static readonly Route<FeedBackByApp, StringValue> SubmitFeedback = new(30, 67);

    /// <summary>Gives -1 when the day's feedback is used up.</summary>
    public static readonly QueryRoute<StringValue> CheckFeedbackQuota = new(30, 68);

    public static readonly QueryRoute<UserDto> GetProfile = new(30, 70);
    public static readonly QueryRoute<AppVersion> GetAppVersion = new(30, 73);
    public static readonly QueryRoute<AppPrivacyPolicy> GetAgreements = new(61, 90);

    // Login. Phone numbers, challenges, codes and tokens travel scrambled.

    /// <summary>Takes the phone number.</summary>
    public static readonly Route<StringValue, StringValue> GetSmsChallenge = new(61, 10);

    /// <summary>Takes the phone number and the challenge. Gives 0 or more once the code is sent.</summary>
    public static readonly Route<StringValue, StringValue> RequestSmsCode = new(61, 20);

    /// <summary>Takes the phone number.</summary>
    public static readonly Route<StringValue, StringValue> GetLoginChallenge = new(61, 30);

    /// <summary>Takes the phone number, the challenge and the SMS code.</summary>
    public static readonly Route<StringValue, UserDto> LogIn = new(61, 40);

    /// <summary>Takes the phone number.</summary>
    public static readonly Route<DeviceLogin, StringValue> GetTokenChallenge = new(61, 50);

    /// <summary>Takes the token, the challenge and the phone number. Gives the user id, or -1.</summary>
    public static readonly Route<DeviceLogin, StringValue> LogInWithToken = new(61, 60);

    public static readonly PushRoute<StringValue> NewToken = new(61, 88);
}
