namespace Rubbleyard.Engine.Services;

/// <summary>Knows of newer builds. Answers come later, on the main thread.</summary>
public interface IUpdateService
{
    /// <summary>Answers true only when the request succeeded and there is an update.</summary>
    void CheckAvailable(Action<bool> answer);

    void StartImmediateUpdate(Action? finished = null);
}
