namespace Chenglan.Messages;

/// <summary>What a scanned car offers to train: the values of <see cref="SendMapDto.Project"/>.</summary>
public static class OfferedSubjects
{
    public const int TwoOnly = 1, ThreeOnly = 2, Both = 3;
}
