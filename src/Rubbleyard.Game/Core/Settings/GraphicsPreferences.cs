/*
 * Seeds the stored graphics choices and carries them to GraphicsOptions.Current.
 * WriteFirstRunDefaults fills in missing switches until its marker is set, while ApplySwitches and
 * ApplyLevels read the store afresh at each call. A choice changed in the store therefore needs
 * another of those calls to take effect through this class. Resolution and anti-aliasing are
 * stored as indexes into the tables here, not as scales or sample counts.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Storage;

namespace Rubbleyard.Game.Core.Settings;

/// <summary>
/// The graphics menu's stored choices and what they mean to the renderer. A value out of range reads as its default.
/// </summary>
public static class GraphicsPreferences
{
    public const string FirstRunKey = "The First Run";
    public const string FpsKey = "Display FPS";
    public const string BloomKey = "Bloom Effect";
    public const string PostEffectsKey = "Post Effects";
    public const string FogKey = "Fog Effect";
    public const string DynamicResolutionKey = "Dynamic Resolution";
    public const string VerticalSyncKey = "vSync";
    public const string HdrKey = "HDR";
    public const string QualityKey = "Quality Level";
    public const string ResolutionKey = "Resolution Quality";
    public const string AntiAliasingKey = "Anti Aliasing";

    private static readonly string[] Switches =
        [FpsKey, BloomKey, PostEffectsKey, FogKey, DynamicResolutionKey, VerticalSyncKey, HdrKey];

    /// <summary>
    /// Reordering these entries would change the meaning of choices already stored. Index 1 scales
    /// both axes by 0.7; index 3 alone treats them differently.
    /// </summary>
    private static readonly Vector2[] ResolutionScales = [new(1), new(0.7f), new(0.5f), new(0.3f, 0.4f)];
    /// <summary>
    /// A stored 2 means 4 samples, not 2.
    /// </summary>
    private static readonly int[] SampleCounts = [0, 2, 4, 8];

    public static int Resolution => Preferences.GetInt(ResolutionKey, 0, 0, ResolutionScales.Length - 1);

    public static int AntiAliasing => Preferences.GetInt(AntiAliasingKey, 0, 0, SampleCounts.Length - 1);

    /// <summary>
    /// Vertical sync is read without a range, so a stored 2 counts as on; for the other switches 2
    /// is out of range and reads as off.
    /// </summary>
    public static bool IsOn(string key) =>
        (key == VerticalSyncKey ? Preferences.GetInt(key) : Preferences.GetInt(key, 0, 0, 1)) != 0;

    public static void WriteFirstRunDefaults()
    {
        if (Preferences.GetInt(FirstRunKey, 0, 0, 1) == 1)
        {
            return;
        }

        // A damaged marker must not cost the player the choices that are intact.
        foreach (var key in Switches.Where(key => !Preferences.Has(key)))
        {
            Preferences.Set(key, 0);
        }

        // Unlike the switches, the display size is overwritten whenever this point is reached.
        Preferences.Set("OriginalX", Display.Width);
        Preferences.Set("OriginalY", Display.Height);
        // Written last, so that a failure in an earlier step leaves the marker unset and the next
        // call tries again.
        Preferences.Set(FirstRunKey, 1);
    }

    public static void ApplySwitches()
    {
        var options = GraphicsOptions.Current;
        options.Bloom = IsOn(BloomKey);
        options.PostEffects = IsOn(PostEffectsKey);
        options.Fog = IsOn(FogKey);
        options.DynamicResolution = IsOn(DynamicResolutionKey);
        options.VerticalSync = IsOn(VerticalSyncKey);
        options.Hdr = IsOn(HdrKey);
    }

    public static void ApplyLevels()
    {
        var options = GraphicsOptions.Current;
        // The property limits the index to the table's length, so a damaged value cannot overrun
        // it.
        options.ResolutionScale = ResolutionScales[Resolution];
        options.Samples = SampleCounts[AntiAliasing];
        // Setting.SaveData writes this same key. A missing level reads as 1, not as the lowest.
        options.QualityLevel = Preferences.GetInt(QualityKey, 1, 0, GraphicsOptions.QualityLevels - 1);
    }
}
