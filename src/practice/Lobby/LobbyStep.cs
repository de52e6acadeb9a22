namespace Chenglan.Practice;

/// <summary>What the user is choosing in the lobby.</summary>
internal enum LobbyStep { Subject, Ground, Route, Room }
