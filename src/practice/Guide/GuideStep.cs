namespace Chenglan.Practice;

/// <summary>One stop of the guide: the control that it lights, and what it says of it.</summary>
public sealed record GuideStep(Element Target, string Title, string Text);
