namespace Rubbleyard.Engine.Services;

/// <summary>Values that can change without a new build. Answers come later, on the main thread.</summary>
public interface IRemoteValues
{
    void Fetch(TimeSpan cacheLife, Action<FetchStatus> answer);

    /// <summary>Makes the fetched values the ones that are read.</summary>
    void Activate(Action done);

    /// <summary>Empty for a key without a value.</summary>
    string GetText(string key);

    bool GetFlag(string key);
}
