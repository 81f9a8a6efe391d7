using System.Runtime.CompilerServices;

/// <summary>
/// Makes a run repeat from one process to the next. The solver visits its contacts in the order of a hash table whose seed the
/// runtime draws anew in every process, and offers no setting for. The runtime finds this class by its name and calls it
/// before anything has been hashed, in the lab and in the tests; the game itself keeps the random seed.
/// </summary>
internal static class StartupHook
{
    public static void Initialize()
    {
        try
        {
            HashSeed(default) = 1;
        }
        catch (MissingFieldException)
        {
            Console.Error.WriteLine("This runtime keeps its hash seed elsewhere, so runs will not repeat exactly.");
        }
    }

    [UnsafeAccessor(UnsafeAccessorKind.StaticField, Name = "s_seed")]
    private static extern ref uint HashSeed(HashCode owner);
}
