using System.CommandLine;

namespace Rubbleyard.Lab.Commands;

/// <summary>One of the commands of <c>./lab</c>. Every class that implements this is offered.</summary>
public interface ILabCommand
{
    Command Create();
}
