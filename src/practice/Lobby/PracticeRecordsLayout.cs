/*
 * Lays out the page of practice records and holds the parts that its owner works: a tab for each
 * subject, a record count and the list. It fetches nothing and attaches no listeners; the owner
 * fills the list with rows and calls ShowDetail when one is opened.
 */
namespace Chenglan.Practice;

/// <summary>The page of practice records: a table for each subject, and the result sheet of one record.</summary>
internal sealed class PracticeRecordsLayout : Stack
{
    public readonly Page page;
    public readonly Tab carTrainingRecordProject2 = new(Subject.NameOf(Subject.Two));
    public readonly Tab carTrainingRecordProject3 = new(Subject.NameOf(Subject.Three));
    public readonly Label recordCount = new(style: Theme.Note);
    public readonly ListView records = new("还没有模拟练车记录", Icon.Record, gap: 0);

    private readonly TrainingRecordDetailData imulationRecordTiShiObj = new("模拟练车成绩");

    public PracticeRecordsLayout()
    {
        Width = Height = Length.Fill;
        page = new Subpage("模拟记录", new Tabs { carTrainingRecordProject2, carTrainingRecordProject3 })
        {
            // The header stands outside the records list, so refilling the list leaves it in
            // place.
            Actions = [recordCount],
            Content = [new Card(Theme.SmallGap) { Width = Length.Fill, Content = [RecordRow.Header(), new Divider(), records] }],
        };
        Content = [page, imulationRecordTiShiObj];
    }

    public void ShowDetail(UserRealRecordDto record) => imulationRecordTiShiObj.Show(record);
}
