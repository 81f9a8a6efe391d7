namespace Rubbleyard.Engine.Services;

/// <summary>Whether the analytics service can run here.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
