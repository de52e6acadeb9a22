namespace Chenglan.Messages;

/// <summary>The server's answers to a scanned code. It also refuses with those of <see cref="EntryRefusal"/>.</summary>
public static class ScanStatus
{
    public const int UnknownCode = -9, Graduated = -8, CannotJoin = -7, WrongPassword = -6;
    public const int Accepted = 0, Occupied = 1, AlreadyInThisCar = 2, SwitchedOff = 3, OffGround = 4, TrainingElsewhere = 5;

    /// <summary>Whether the user goes straight on to choose what to train.</summary>
    public static bool LeadsToChoice(int status) => status is Accepted or OffGround or > TrainingElsewhere;
}
