namespace Rubbleyard.Game.Core.Flow;

/// <summary>The wording of the progress bars.</summary>
public static class LoadingText
{
    /// <summary>A share from 0 to 1 as a percentage of up to two decimals.</summary>
    public static string Exact(float progress) => $"LOADING ..{Math.Round(progress * 100.0, 2)}%";

    public static string Whole(float progress) => $"LOADING ..{(int)(progress * 100)}%";
}
