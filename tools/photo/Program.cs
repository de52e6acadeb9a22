/*
 * Reads steps from the file named first, or from standard input, and has one Studio carry them out
 * in order; the first to fail with a format or file error ends the run with exit code 1.
 */
using Chenglan.Photo;
using Chenglan.TestSupport;

var steps = args is [var file, ..] ? File.ReadAllText(file) : Console.In.ReadToEnd();
// With exactly two arguments, a second one of 800x600 becomes [800, 600].
var size = args is [_, var given] ? Array.ConvertAll(given.Split('x'), int.Parse) : [1280, 720];

using var host = new DesktopHost(size[0], size[1]);
using var game = new Game(new FakePlatform().Create(), new Dictionary<string, Func<Node>>(), seed: 0);
var studio = new Studio(host, game);
foreach (var step in steps.Split('\n', StringSplitOptions.TrimEntries).Where(line => line is not ("" or ['#', ..])))
{
    try
    {
        studio.Do(step.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }
    catch (Exception error) when (error is FormatException or IOException)
    {
        Console.Error.WriteLine($"{step}: {error.Message}");
        return 1;
    }
}
return 0;
