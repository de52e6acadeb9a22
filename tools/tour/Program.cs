/*
 * Plays a file of steps through a Tour on a DesktopClient, and returns 0 if every step held or 1
 * if one did not. The options are declared and given their rules first; the callback then builds
 * the client from the parsed values. The scratch folder is made before the command and deleted
 * after it, so it lasts as long as the client that may keep its data there.
 */
using System.CommandLine;
using Chenglan.Tour;

var steps = new Argument<FileInfo>("STEPS") { Description = "The file of steps; see docs/testing.md" };
var size = new Option<string>("--size") { Description = "The window's size", DefaultValueFactory = _ => "1280x720" };

// Unless it is given a data folder, a tour begins as a first start does.
var scratch = Directory.CreateTempSubdirectory("chenglan-tour-");
try
{
    var command = new DemoCommand("Plays a file of steps against the client in a real window")
    {
        DefaultDataFolder = scratch.FullName,
    };
    command.Add(steps);
    command.Require(size, text => ParseSize(text) is not null, "must have the form 1280x720");
    return command.RunWithSchool(args, (launch, parsed) => DesktopClient.Attempt(() =>
    {
        // The rule on the size option refuses text that ParseSize turns into null, so the default
        // of 0 by 0 is not expected here.
        var (width, height) = ParseSize(parsed.GetRequiredValue(size)).GetValueOrDefault();

        // What a tour saves stays out of the user's own pictures.
        var settings = launch.Settings with { PicturesFolder = Path.Combine(launch.DataFolder, "Pictures") };
        using var client = new DesktopClient(launch with { Settings = settings }, width, height);
        return new Tour(client).Play(parsed.GetRequiredValue(steps).FullName) ? 0 : 1;
    }));
}
finally
{
    scratch.Delete(recursive: true);
}

static (int Width, int Height)? ParseSize(string text) =>
    text.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height)
        ? (width, height)
        : null;
