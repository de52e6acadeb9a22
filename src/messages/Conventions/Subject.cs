namespace Chenglan.Messages;

/// <summary>The two practical subjects of the driving test.</summary>
public static class Subject
{
    /// <summary>Manoeuvres on a closed ground.</summary>
    public const int Two = 2;

    /// <summary>Driving on the road.</summary>
    public const int Three = 3;

    /// <summary>Empty for a number that is no subject.</summary>
    public static string NameOf(int subject) => subject switch { Two => "科目二", Three => "科目三", _ => "" };
}
