/*
 * Chooses galleries by name and has them save their sheets into one folder, in turn.
 */
using System.CommandLine;
using Rubbleyard.Lab.Galleries;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Commands;

/// <summary><c>./lab gallery</c>.</summary>
public sealed class GalleryCommand : ILabCommand
{
    public Command Create()
    {
        var names = new Argument<string[]>("NAME") { Description = string.Join(", ", Discovery.Names<Gallery>()) };
        var folder = new Option<string>("--out") { Description = "Save the sheets here.", HelpName = "DIR", Required = true };
        var command = new Command("gallery", "Saves contact sheets of the named kinds of content, or of all.") { names, folder };
        command.SetAction(line => Run(Discovery.Choose<Gallery>(line.GetValue(names)), line.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(List<Gallery> galleries, string folder)
    {
        // One photographer serves the whole list, and is disposed after the last gallery or when
        // one throws.
        using var photographer = new Photographer();
        // An exception from a gallery is not caught here, so it ends the run and the galleries
        // after it save nothing.
        galleries.ForEach(gallery => gallery.Save(photographer, folder));
    }
}
