/*
 * Builds a command line with one subcommand for each ILabCommand that Discovery creates, and runs
 * the one the arguments name.
 */
using System.CommandLine;
using System.Globalization;
using Rubbleyard.Desktop.Windowing;
using Rubbleyard.Lab.Commands;
using Rubbleyard.Lab.Harness;

// Keeps numbers the same on every machine, so that a half is 0.5 and not 0,5.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("Rubbleyard's workshop: tours, benchmarks, a soak test and other tools for developers.");
foreach (ILabCommand command in Discovery.CreateAll<ILabCommand>())
{
    root.Subcommands.Add(command.Create());
}

try
{
    // With the library's own handler on, exceptions would not reach the catch below, which turns
    // two kinds into exit code 2.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception error) when (error is DesktopUnavailableException or UsageException)
{
    Console.Error.WriteLine(error.Message);
    return 2;
}
