namespace Rubbleyard.Lab.Harness;

/// <summary>A developer scene that <c>./lab demo</c> opens in a window.</summary>
public abstract class Demo
{
    /// <summary>A demo with nothing to show plays a single frame instead.</summary>
    public virtual bool NeedsWindow => true;

    /// <summary>Loads the scene into a run that is still empty.</summary>
    public abstract void Begin();
}
