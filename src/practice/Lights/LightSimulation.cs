/*
 * Runs the light drill as a loop over the questions that the server supplies. GoTrainingRecord
 * loads the list, Begin starts at the first question, and SetLightQuestion speaks it. When the
 * voice ends, playComplete lets OnFrame count the answer time, after which SendAnswer submits
 * lightQuestion_ and AnswerResults moves on, with an error sound first if the answer was wrong.
 * Callbacks on the shared lightQuestion carry the replies, so they are set before sending and
 * cleared when the drill stops.
 */
namespace Chenglan.Practice;

/// <summary>The light drill: it speaks an instruction, gives five seconds to set the lights, and has the server judge.</summary>
public sealed class LightSimulation(Button lightSimulationBtn) : Component
{
    /// <summary>
    /// The first page states the five seconds in its text, so the two must change together.
    /// </summary>
    private const float AnswerSeconds = 5;
    private const string ErrorSoundName = "Error", ErrorSoundPath = "/light_audio/error.wma";

    /// <summary>Runs at the start of every question.</summary>
    public Action? action;

    /// <summary>The answer being built.</summary>
    public LightQuestion lightQuestion_ = new();

    private readonly LightQuestionsLayout lightSimulationObj = new();
    private readonly LightDrillLayout drill = new();
    private LightQuestionListProto lightQuestionList = new();
    /// <summary>
    /// The instruction or error sound being played, kept so that it can be stopped.
    /// </summary>
    private Routine? speaking;
    private int questionIndex;
    /// <summary>
    /// isPlay holds from Begin until the user leaves; playComplete holds only while an answer is
    /// being timed.
    /// </summary>
    private bool isPlay, playComplete;
    /// <summary>
    /// Seconds counted since the instruction ended.
    /// </summary>
    private float answerDurationTime;

    private static GetLightQuestion lightQuestion => Socket.instance.lightQuestion;

    private static SoundSource audioSource => Scene.Require<SoundSource>(ScreenParts.AudioSource);

    /// <summary>
    /// Counts from one; it is shown to the user, sent as the question's id and used as the name of
    /// the stored voice.
    /// </summary>
    private int QuestionNumber => questionIndex + 1;

    // A dialog in front, such as the quit panel, or a lost link, even while its panel hides for an attempt, holds the drill
    // where it is: no voice starts, the answer's time stands still, and nothing is sent.
    private bool IsCovered => Socket.instance.IsLinkLost || Dialog.IsOpenOver(drill);

    /// <summary>
    /// Drops empty entries but keeps repeated numbers: ",1,,3,3," becomes "1,3,3".
    /// </summary>
    public static string RemoveDuplicateCommas(string text) =>
        string.Join(',', text.Split(',', StringSplitOptions.RemoveEmptyEntries));

    public void GoTrainingRecord()
    {
        lightSimulationObj.Active = true;
        lightSimulationObj.LightingQuestionScroll.IsLoading = true;
        // Set before the request, so that the reply finds its handler.
        lightQuestion.OnLightQuestionListLoadDone = GetLightQuestion;
        lightQuestion.SendGetLightQuestionList();
    }

    public void ExitAnsweringQuestions() => isPlay = false;

    /// <summary>Drops the question under way, whatever stage it has reached.</summary>
    public void StopAnsweringQuestions()
    {
        // Ends the wait inside PlayAudio too; otherwise its callback would still open the answer
        // time or move to the next question.
        speaking?.Stop();
        audioSource.Stop();
        // A verdict that arrives late must not advance a drill that has been stopped or restarted.
        lightQuestion.OnLightQuestionResultLoadDone = null;
        questionIndex = 0;
        CloseAnswerWindow();
    }

    protected override void OnCreate()
    {
        Node.Add([lightSimulationObj, drill]);
        Node.Add(new ToggleChecker(this, drill.switches, drill.car));
        lightSimulationBtn.Clicked += GoTrainingRecord;
        lightSimulationObj.SimulateLightingOperationBtn.Clicked += Begin;
        // Stopping has to come before Begin: handlers run in the order they are added, and the
        // other way round the stop would end the new run's first question.
        drill.restartDrill.Clicked += StopAnsweringQuestions;
        drill.restartDrill.Clicked += Begin;
        drill.Back.Clicked += ExitAnsweringQuestions;
        drill.Back.Clicked += StopAnsweringQuestions;
        this.HandleRestoredLink(RepeatUnjudgedQuestion);
        this.AskAgainIfLost(lightSimulationObj.LightingQuestionScroll, GoTrainingRecord);
    }

    protected override void OnFrame()
    {
        // Time counts only after the voice has ended, in a running drill with nothing in front of
        // it.
        if (!playComplete || !isPlay || IsCovered)
            return;

        answerDurationTime += Clock.Delta;
        drill.ShowTimeLeft(AnswerSeconds - answerDurationTime, AnswerSeconds);
        if (answerDurationTime >= AnswerSeconds)
            SendAnswer();
    }

    protected override void OnDestroy()
    {
        // These callbacks sit on the socket's object, not on this component, and would otherwise
        // still call it after its end.
        lightQuestion.OnLightQuestionListLoadDone = null;
        lightQuestion.OnLightQuestionResultLoadDone = null;
    }

    private void GetLightQuestion()
    {
        lightQuestionList = lightQuestion.GetLightQuestionList();
        lightSimulationObj.Show(lightQuestionList.LightQuestionList);
        Socket.instance.functionLoadObj.Active = false;
    }

    private void Begin()
    {
        // The lobby mutes the scene's voice when it finds the user still in a room.
        audioSource.Mute = false;
        questionIndex = 0;
        isPlay = true;
        lightQuestion_ = new();
        drill.Open();
        SetLightQuestion();
    }

    private void SetLightQuestion()
    {
        // The drill may have been left before this point, in which case no further question
        // starts.
        if (!isPlay)
            return;

        action?.Invoke();
        var questions = lightQuestionList.LightQuestionList;
        // Wraps after the last question, so the drill goes on until the user leaves: with 5
        // questions, index 5 becomes 0. An empty list would divide by zero, which the locked start
        // button prevents.
        questionIndex %= questions.Count;
        drill.ShowQuestion(questions[questionIndex].Question, QuestionNumber, questions.Count);
        speaking = Run(PlayAudio($"{QuestionNumber}", questions[questionIndex].VoicePath, SetPlayAudioSourceBool));
    }

    /// <summary>Plays a stored sound to its end, fetching it first if it is missing or damaged.</summary>
    private IEnumerable<Wait> PlayAudio(string name, string url, Action played)
    {
        var clip = Stored(name);
        if (clip is null)
        {
            foreach (var wait in WebRequest.webRequest.loadMusic(url, name, CacheFiles.LightQuestion))
                yield return wait;
            clip = Stored(name);
        }
        // Without a call to played the drill stays on this question until the user restarts or
        // leaves.
        if (clip is null)
        {
            drill.ShowStatus("语音加载失败，请重新开始");
            yield break;
        }

        // The clip is already loaded by now, so it can start as soon as nothing covers the drill.
        if (IsCovered)
            yield return Wait.Until(() => !IsCovered);
        audioSource.Play(clip);
        yield return Wait.Seconds(clip.Length);
        played();
    }

    /// <summary>
    /// A damaged file gives null just as a missing one does, which makes PlayAudio fetch it again.
    /// </summary>
    private static SoundClip? Stored(string name) =>
        CacheFiles.Sound(CacheFiles.LightQuestion, name) is { } file && SoundClip.TryLoad(file, out var clip) ? clip : null;

    private void SetPlayAudioSourceBool()
    {
        Log.Info("播放完毕");
        playComplete = true;
    }

    private void SendAnswer()
    {
        // Kept before CloseAnswerWindow puts an empty answer in its place. Closing also clears
        // playComplete, so the next frame does not send again.
        var answer = lightQuestion_;
        CloseAnswerWindow();
        answer.LightQuestionId = QuestionNumber;
        answer.Question = drill.questionText.Text;
        answer.RightAnswer = RemoveDuplicateCommas(answer.RightAnswer);
        lightQuestion.OnLightQuestionResultLoadDone = AnswerResults;
        lightQuestion.SendGetLightQuestionAnswer(answer);
        drill.ShowSent(answer.RightAnswer);
    }

    private void RepeatUnjudgedQuestion()
    {
        // With no handler set, no answer is out, and a restored link leaves the drill as it is.
        if (lightQuestion.OnLightQuestionResultLoadDone is null)
            return;
        lightQuestion.OnLightQuestionResultLoadDone = null;
        // Asks the whole question again, voice included, as the server's judgement may have been
        // lost with the link.
        SetLightQuestion();
    }

    private void CloseAnswerWindow()
    {
        playComplete = false;
        answerDurationTime = 0;
        // A new object rather than a cleared one, because SendAnswer still holds and submits the
        // old one.
        lightQuestion_ = new();
    }

    private void AnswerResults()
    {
        var verdict = lightQuestion.GetResult();
        // Any other result is ignored and leaves the drill on the same question.
        if (verdict is not (LightVerdict.Right or LightVerdict.Wrong))
            return;

        var isRight = verdict == LightVerdict.Right;
        // Reads the expected answer while questionIndex still points at the judged question;
        // NextQuestion moves it.
        drill.ShowVerdict(QuestionNumber, isRight, lightQuestionList.LightQuestionList[questionIndex].Answer);
        if (isRight)
            NextQuestion();
        else
            speaking = Run(PlayAudio(ErrorSoundName, ClientSettings.Current.FileUrl(ErrorSoundPath), SetPlayAudioSourceError));
    }

    private void SetPlayAudioSourceError()
    {
        Log.Info("播放错误提示完毕");
        NextQuestion();
    }

    private void NextQuestion()
    {
        // May step past the end of the list; SetLightQuestion brings it back into range.
        questionIndex++;
        SetLightQuestion();
    }
}
