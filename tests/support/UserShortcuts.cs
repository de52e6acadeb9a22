namespace Chenglan.TestSupport;

/// <summary>What tests often have their user do.</summary>
public static class UserShortcuts
{
    extension(Driver user)
    {
        /// <summary>Clicks targets in turn; spaces part their names.</summary>
        public void ClickThrough(string targets) => user.ClickEach(targets.Split(' '));

        public void ClickEach(params string[] targets) => Array.ForEach(targets, user.Click);

        public string? TextOf(string target) => user.Reach(target).DrawnText;
    }
}
