/*
 * Defines the command that draws gallery views to PNG files. Create declares the arguments and
 * hands their values to Run, which finds the galleries by reflection, walks through their views
 * and saves and reports each one. It returns 0, or 1 when no gallery matches.
 */
using System.CommandLine;

namespace Brantovar.Playtest.Shots;

/// <summary>The <c>shots</c> verb: renders named views to PNG files.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR");
        var only = new Option<string>("--only") { Description = "Part of a gallery's class name.", DefaultValueFactory = _ => "" };
        var height = new Option<int>("--height") { Description = "In pixels.", DefaultValueFactory = _ => Screen.Height };
        var command = new Command("shots", "Render named views through the real renderer. Needs a display.") { folder, only, height };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(only), given.GetRequiredValue(height)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only, int height)
    {
        // A new gallery needs no registration, only a parameterless constructor. IsClass leaves
        // out the interface itself, and the ordinal sort keeps the order the same on every
        // machine.
        var galleries = typeof(IGallery).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(IGallery)))
            .Where(type => type.Name.Contains(only, StringComparison.OrdinalIgnoreCase))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IGallery)Activator.CreateInstance(type)!)
            .ToList();
        if (galleries.Count == 0)
        {
            Console.Error.WriteLine($"No gallery's name contains \"{only}\".");
            return 1;
        }

        folder.Create();
        // Multiplying before dividing keeps the screen's proportions, as the integer division
        // would otherwise lose the fraction first.
        using var darkroom = new Darkroom(height * Screen.Width / Screen.Height, height);
        // Views are pulled one at a time and saved before the next is asked for. Collecting the
        // names into a list first would run every scene to its end before anything was drawn.
        foreach (string view in galleries.SelectMany(gallery => gallery.Views()))
        {
            string file = Path.Combine(folder.FullName, $"{view}.png");
            darkroom.Save(file);
            Report.Line(new { view, file });
        }

        return 0;
    }
}
