/*
 * Builds the shots command and runs the chosen tours, one after the other, in both window sizes.
 * Create declares the arguments and passes their values to Run, whose result is the exit code. Run
 * gives each tour a callback that saves a picture and checks the text on screen. A tour that
 * throws is counted and the rest still run.
 */
using System.CommandLine;
using System.IO;

namespace Tarsel.Playtest;

/// <summary><c>playtest shots</c>: plays every tour of <see cref="Tours"/> in a wide and in a tall window.</summary>
public static class ShotsCommand
{
    private static readonly (int width, int height)[] _windows = [(1280, 800), (450, 800)];

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Just the tours whose name holds this text.", DefaultValueFactory = _ => "" };
        var scale = new Option<float>("--scale") { Description = "The display's scale.", DefaultValueFactory = _ => 1 };
        var command = new Command("shots", "Takes a picture of every screen and every airport.") { folder, only, scale };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(only), given.GetValue(scale)));
        return command;
    }

    private static int Run(string folder, string only, float scale)
    {
        using var photographer = new Photographer();
        var errors = 0;
        // The match is case-sensitive and takes any part of the name: "map" picks both map and
        // map-de.
        foreach (var (name, play) in Tours.all.Where(tour => tour.name.Contains(only)))
        {
            foreach (var (width, height) in _windows)
            {
                // At scale 2 the tall window becomes 900 by 1600 pixels, while the file name below
                // keeps 450x800.
                var options = new DriverOptions { width = (int)(width * scale), height = (int)(height * scale), displayScale = scale };
                try
                {
                    play(options, sight =>
                    {
                        var path = Path.Combine(folder, $"{name}-{sight}-{width}x{height}.png");
                        photographer.Save(path);
                        Console.WriteLine($"shot: {path}");
                        // Unreadable text is only printed; it doesn't raise the error count or
                        // change the exit code.
                        TextCheck.Faults().ForEach(fault => Console.WriteLine($"unreadable: {fault}"));
                    });
                }
                catch (Exception exception)
                {
                    Console.Error.WriteLine($"{name} at {width}x{height}: {exception}");
                    // Ends what the failed tour left running before the next one starts its game.
                    App.Shutdown();
                    errors++;
                }
            }
        }

        Console.WriteLine($"errors: {errors}");
        return errors > 0 ? 1 : 0;
    }
}
