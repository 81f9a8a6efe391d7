using Rubbleyard.Engine.Storage;

namespace Rubbleyard.Game.Core.Flow;

/// <summary>Things that happen once in the life of an installation.</summary>
public static class FirstTime
{
    /// <summary>Runs the action and stores the flag, unless the flag is stored already.</summary>
    public static void Only(string flag, Action action)
    {
        if (!Preferences.Has(flag))
        {
            action();
            Preferences.Set(flag, "1");
        }
    }
}
