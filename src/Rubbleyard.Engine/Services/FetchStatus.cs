namespace Rubbleyard.Engine.Services;

/// <summary>How a fetch of remote values ended.</summary>
public enum FetchStatus
{
    Success,
    Failure,
    Pending,
}
