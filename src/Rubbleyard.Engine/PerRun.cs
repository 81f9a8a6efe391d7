namespace Rubbleyard.Engine;

/// <summary>One <typeparamref name="T"/> for the run: made on first use, disposed and forgotten when the run ends.</summary>
public static class PerRun<T>
    where T : class, new()
{
    private static T? current;

    static PerRun() => Runtime.OnReset(() =>
    {
        (current as IDisposable)?.Dispose();
        current = null;
    });

    public static T Value => current ??= new T();
}
