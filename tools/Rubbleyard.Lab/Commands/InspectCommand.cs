/*
 * Reads .vox files and either prints a line of figures for each or opens a single one in a window.
 * Both ways read through ReadBounded and treat the exceptions named in IsRefusal as a bad file,
 * which leads to exit code 1, while other exceptions pass through. Summarise carries on after a
 * refused file; Show accepts just one path.
 */
using System.CommandLine;
using Rubbleyard.Lab.Demos;
using Rubbleyard.Voxels;
using Rubbleyard.Voxels.Files;
using Rubbleyard.Voxels.Meshing;

namespace Rubbleyard.Lab.Commands;

/// <summary><c>./lab inspect</c>.</summary>
public sealed class InspectCommand : ILabCommand
{
    public Command Create()
    {
        var files = new Argument<string[]>("FILE") { Arity = ArgumentArity.OneOrMore };
        var summary = new Option<bool>("--summary") { Description = "Print: path, models, voxels, faces." };
        var command = new Command("inspect", "Logs and draws a .vox file, or summarises several.") { files, summary };
        command.SetAction(line =>
            line.GetValue(summary) ? Summarise(line.GetRequiredValue(files), Console.Out) : Show(line.GetRequiredValue(files)));
        return command;
    }

    /// <summary>Returns the exit code: 1 if any file was refused.</summary>
    public static int Summarise(IEnumerable<string> paths, TextWriter output)
    {
        var exitCode = 0;
        foreach (var path in paths)
        {
            try
            {
                // ToList measures all the models before anything is printed, so a file whose last
                // model fails gives only the error line, and the sums below don't mesh the models
                // again.
                var models = VoxReader.Read(ReadBounded(path)).Models.Select(Measure).ToList();
                output.WriteLine($"{path}\t{models.Count}\t{models.Sum(m => m.Voxels)}\t{models.Sum(m => m.Faces)}");
            }
            catch (Exception refusal) when (IsRefusal(refusal))
            {
                output.WriteLine($"{path}\terror\t{refusal.Message}");
                exitCode = 1;
            }
        }

        return exitCode;
    }

    private static int Show(string[] paths)
    {
        // The pattern matches an array of exactly one path and names it.
        if (paths is not [var path])
        {
            throw new UsageException("Only one file can be drawn. Use --summary for several.");
        }

        ModelViewer viewer;
        try
        {
            // Only reading and parsing are guarded. An exception raised later, while the window is
            // open, is not reported as a refusal.
            viewer = new ModelViewer(ReadBounded(path));
        }
        catch (Exception refusal) when (IsRefusal(refusal))
        {
            Console.Error.WriteLine($"{path}: {refusal.Message}");
            return 1;
        }

        return DemoCommand.Open(path, viewer.Begin);
    }

    private static bool IsRefusal(Exception error) =>
        error is InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException;

    /// <summary>Stops just past the reader's limit, so that a huge file is refused and not swallowed.</summary>
    private static byte[] ReadBounded(string path)
    {
        using var file = File.OpenRead(path);
        // A file of 500 bytes gets an array of 500. A stream that can't seek, such as a pipe, has
        // no known length, so it gets the limit plus one and is trimmed below if it ends sooner.
        var bytes = new byte[Math.Min(file.CanSeek ? file.Length : long.MaxValue, VoxReader.MaxFileBytes + 1)];
        var read = file.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);

        // A copy of a large model's file would double what it costs to read.
        return read == bytes.Length ? bytes : bytes[..read];
    }

    /// <summary>
    /// Counts unit faces and not quads: a merged quad with an area of 6 adds 6. The job's result is
    /// disposed on return, so the quads must be summed before that.
    /// </summary>
    private static (long Voxels, long Faces) Measure(VoxShape shape)
    {
        var grid = new VoxelGrid(VoxToVoxelData.GenerateVoxelData(shape));
        using var mesher = new VoxelRenderJobSafe(grid).Run();
        var faces = 0L;
        for (var k = 0; k < mesher.QuadCount; k++)
        {
            faces += mesher.QuadAt(k).Area;
        }

        return (grid.Count, faces);
    }
}
