namespace Rubbleyard.Engine.Services;

/// <summary>Takes events about how the game is played.</summary>
public interface IAnalytics
{
    /// <summary>The inactivity after which the next event begins a new visit.</summary>
    TimeSpan SessionTimeout { get; set; }

    /// <summary>Answers later, on the main thread.</summary>
    void CheckDependencies(Action<DependencyStatus> answer);

    /// <summary>A parameter's value is text, a whole number or a double.</summary>
    void Send(string name, params ReadOnlySpan<(string Name, object Value)> parameters);
}
