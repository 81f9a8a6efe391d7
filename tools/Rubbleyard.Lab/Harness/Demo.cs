namespace Rubbleyard.Lab.Harness;

/// <summary>A developer scene that <c>./lab demo</c> opens in a window.</summary>
public abstract class Demo
{
    /// <summary>Loads the scene into a run that is still empty.</summary>
    public abstract void Begin();
}
