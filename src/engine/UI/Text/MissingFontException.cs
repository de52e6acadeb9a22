namespace Chenglan.Engine.UI;

/// <summary>The system has no font that can show the interface.</summary>
public sealed class MissingFontException()
    : Exception("No Chinese font was found. Install one, such as Noto Sans CJK (the package fonts-noto-cjk on Debian).");
