/*
 * Runs the progress tab as a chain of two requests. Ask requests the figures of a subject,
 * ShowProgress lists them and clicks the first row, and that click requests the faults which
 * ShowFaults lists. The replies arrive through delegates on shared Socket.instance objects, so
 * StopListening has to run before the page goes away.
 */
namespace Chenglan.Records;

/// <summary>Fills the progress tab: the figures of each exam item, and the frequent faults of the chosen one.</summary>
/// <remarks>It keeps listening, so that the last of several quick replies is the one left showing.</remarks>
internal sealed class ProgressAnalysis(TrainingRecordLayout view)
{
    /// <summary>
    /// Kept from Ask for the later fault request, because a clicked row supplies no more than its
    /// project name.
    /// </summary>
    private int projectType;

    private static GetRealProjectData getRealProjectData => Socket.instance.realProjectData;
    private static GetEasyWrong easyWrong => Socket.instance.easyWrong;

    public void Ask(int subject)
    {
        projectType = subject;
        view.faultsOfText.Text = "";
        view.realProjectScroll.IsLoading = view.errorProneStatisticsScroll.IsLoading = true;
        getRealProjectData.OnRealProjectDataLoadDone = ShowProgress;
        getRealProjectData.SendGetRealRecord($"{subject}");
    }

    public void StopListening()
    {
        getRealProjectData.OnRealProjectDataLoadDone -= ShowProgress;
        easyWrong.OnEasyWrongLoadDone -= ShowFaults;
    }

    private void ShowProgress()
    {
        getRealProjectData.OnRealProjectDataLoadDone = ShowProgress;
        view.realProjectScroll.Clear();
        view.errorProneStatisticsScroll.Clear();
        view.realProjectScroll.IsLoading = view.errorProneStatisticsScroll.IsLoading = false;
        Socket.instance.functionLoadObj.Active = false;
        foreach (var item in getRealProjectData.realProjectData.RealProjectDtoList)
            view.realProjectScroll.Add(new ProgressEntry(item)).Clicked += () => AskForFaults(item.ProjectName);
        // Clicking the first row loads its faults without the user's help. With an empty list
        // nothing is asked, and both lists stay empty.
        if (view.realProjectScroll.Rows.Children is [Toggle first, ..])
            first.Click();
    }

    private void AskForFaults(string projectName)
    {
        view.faultsOfText.Text = projectName;
        view.errorProneStatisticsScroll.IsLoading = true;
        easyWrong.OnEasyWrongLoadDone = ShowFaults;
        easyWrong.SendGetEasyWrong(new EasyWrongRe { ProjectType = projectType, ProjectName = projectName });
    }

    private void ShowFaults()
    {
        easyWrong.OnEasyWrongLoadDone = ShowFaults;
        var faults = easyWrong.GetEasyWrongDtoList().EasyWrongDtoList;
        // Rank is the position in the reply, while the bar uses the largest count. Max cannot fail
        // on an empty list, since the lambda then never runs.
        view.errorProneStatisticsScroll.Show(
            faults.Select((fault, index) => new FrequentFaultEntry(index + 1, fault, faults.Max(each => each.Count))));
    }
}
