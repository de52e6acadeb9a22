/*
 * Fetches the light drill's questions once and keeps them, then sends answers and stores each
 * verdict as the text the server returned. Callbacks must be set before the matching Send method,
 * since a filled list calls back within the call itself.
 */
namespace Chenglan.Net;

/// <summary>The questions of the light drill, and the verdicts on the user's answers.</summary>
public sealed class GetLightQuestion : RequestClient
{
    public LightQuestionListProto lightQuestionList = new();
    public string result = "";
    public Action? OnLightQuestionListLoadDone;
    public Action? OnLightQuestionResultLoadDone;

    /// <summary>Answers at once when the questions are here already.</summary>
    public void SendGetLightQuestionList()
    {
        // An empty list counts as not loaded: if the server replies with no questions, the next
        // call asks again.
        if (lightQuestionList.LightQuestionList.Count == 0)
            Socket.Send(Routes.ListLightQuestions);
        else
            OneShot.Run(ref OnLightQuestionListLoadDone);
    }

    public void SendGetLightQuestionAnswer(LightQuestion answer) => Socket.Send(Routes.AnswerLightQuestion, answer);

    public LightQuestionListProto GetLightQuestionList() => lightQuestionList;
    public string GetResult() => result;

    internal override void Register(Component owner)
    {
        owner.Handle(Routes.ListLightQuestions, reply => Store(out lightQuestionList, reply, ref OnLightQuestionListLoadDone));
        owner.HandleText(Routes.AnswerLightQuestion, reply => Store(out result, reply, ref OnLightQuestionResultLoadDone));
    }
}
