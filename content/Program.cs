namespace Chenglan.Content;

/// <summary>Generates the client's built-in assets and the demo school's file server into a folder. The build runs it.</summary>
internal static class Program
{
    private static readonly Action<Output>[] Publishers =
    [
        CarSounds.Publish,
        Speech.Publish,
        Vehicles.Publish,
        GroundFiles.Publish,
        HomeDrives.Publish,
        HomeCover.Publish,
    ];

    private static int Main(string[] args)
    {
        if (args is not [var folder])
        {
            Console.Error.WriteLine("usage: Chenglan.Content FOLDER");
            return 2;
        }

        var output = new Output();
        Parallel.ForEach(Publishers, publish => publish(output));
        output.WriteTo(folder);
        return 0;
    }
}
