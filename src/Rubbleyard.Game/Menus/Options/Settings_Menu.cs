/*
 * Fills the controls from the stored choices at each showing and writes a control's value back
 * when its handler is called. The quality level lives in Setting's record, the other choices in
 * Preferences. Drop-downs end in ApplyLevels; toggles pass through the StoreSwitch routine, which
 * ends in ApplySwitches and a refresh of the frame-time overlay.
 */
using Rubbleyard.Engine.Storage;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Settings;
using static Rubbleyard.Game.Core.Settings.GraphicsPreferences;

namespace Rubbleyard.Game.Menus.Options;

/// <summary>The graphics menu. Drop-downs are stored and applied at once, toggles at the end of the frame.</summary>
public sealed class Settings_Menu : Component
{
    public Toggle displayFPS = null!;
    public Toggle bloomEffect = null!;
    public Toggle postEffects = null!;
    public Toggle fogEffect = null!;
    public Toggle dynamicResolution = null!;
    public Toggle vSync = null!;
    public Toggle HDR = null!;
    public DropDown qualityLevel = null!;
    public DropDown resolutionQuality = null!;
    public DropDown antiAliasing = null!;

    public void Set_Quality_Level()
    {
        // The level is shared with SettingPopup through this record, so it is saved there and not
        // under a key of its own like the other drop-downs.
        var setting = Setting.Instance;
        setting.currentSetting.graphicLevel = qualityLevel.Value;
        setting.SaveData(setting.currentSetting);
        ApplyLevels();
    }

    public void Set_Resolution_Quality() => StoreLevel(ResolutionKey, resolutionQuality);

    public void Set_Anti_Aliasing() => StoreLevel(AntiAliasingKey, antiAliasing);

    public void Set_Display_FPS() => Run(StoreSwitch(FpsKey, displayFPS));

    public void Set_Bloom_Effect() => Run(StoreSwitch(BloomKey, bloomEffect));

    public void Set_Post_Effects() => Run(StoreSwitch(PostEffectsKey, postEffects));

    public void Set_Dynamic_Resolution() => Run(StoreSwitch(DynamicResolutionKey, dynamicResolution));

    public void Set_Fog_Effect() => Run(StoreSwitch(FogKey, fogEffect));

    public void Set_vSync() => Run(StoreSwitch(VerticalSyncKey, vSync));

    public void Set_HDR() => Run(StoreSwitch(HdrKey, HDR));

    public void Disable_Object(SceneObject target) => target.SetActive(false);

    // At every showing, because the settings popup may have changed the quality level in between.
    protected override void OnEnable()
    {
        // The bare IsOn is the reader in GraphicsPreferences, brought in by the static using; the
        // one on the left is the toggle's state.
        displayFPS.IsOn = IsOn(FpsKey);
        bloomEffect.IsOn = IsOn(BloomKey);
        postEffects.IsOn = IsOn(PostEffectsKey);
        fogEffect.IsOn = IsOn(FogKey);
        dynamicResolution.IsOn = IsOn(DynamicResolutionKey);
        vSync.IsOn = IsOn(VerticalSyncKey);
        HDR.IsOn = IsOn(HdrKey);
        qualityLevel.Value = Setting.Instance.currentSetting.graphicLevel;
        resolutionQuality.Value = Resolution;
        antiAliasing.Value = AntiAliasing;
    }

    private static void StoreLevel(string key, DropDown choice)
    {
        // ApplyLevels takes no argument, so the choice must be stored before the call.
        Preferences.Set(key, choice.Value);
        ApplyLevels();
    }

    private static IEnumerator<Wait> StoreSwitch(string key, Toggle toggle)
    {
        // The toggle is read only after this wait, so what counts is its state at the end of the
        // frame.
        yield return Wait.EndOfFrame;
        Preferences.Set(key, toggle.IsOn ? 1 : 0);
        ApplySwitches();
        // Runs after every toggle, though only FpsKey decides whether the overlay exists; without
        // a Load_Settings in the scene it is skipped.
        Stage.Find<Load_Settings>()?.Update_DisplayFPS();
    }
}
