namespace Chenglan.Records;

/// <summary>The way back from the personal centre.</summary>
internal sealed class PersonalCenter(Node homePage) : BackMenu(homePage);
