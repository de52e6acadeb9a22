namespace Chenglan.Content;

/// <summary>The picture behind the home menu. It takes a renderer, so it is kept ready-made in content/pictures.</summary>
internal static class HomeCover
{
    private const string File = "HomeCover.jpg";

    public static void Publish(Output output) => output.BuiltIn(File, Embedded.Read(File));
}
