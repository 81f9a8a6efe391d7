/*
 * Writes each change straight into the record that Setting holds, then redraws the controls from
 * it, so the buttons never run ahead of the data. The on-off buttons all go through Flip, and the
 * graphics level sets several fields in one step. Close removes the popup and has Setting apply
 * the record.
 */
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Core.Settings;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Menus.Navigation;

namespace Rubbleyard.Game.Menus.Options;

/// <summary>The settings popup. It edits the live record, which is stored and applied when the popup closes.</summary>
public sealed class SettingPopup : Window
{
    public UISelectedButtton sound = null!;
    public UISelectedButtton music = null!;
    public UISelectedButtton blood = null!;
    public UISelectedButtton shadow = null!;
    public UISelectedButtton invertX = null!;
    public UISelectedButtton invertY = null!;
    public List<UISelectedButtton> grapphicLevelButtons = [];
    public Slider mouseSensivity = null!;
    public DropDown? langDrop;

    /// <summary>
    /// Read anew at each use, so a redraw follows whatever record Setting holds at that moment.
    /// </summary>
    private static SettingData Record => Setting.Instance.currentSetting;

    public void UpdateUI()
    {
        mouseSensivity.Value = Record.mousSensivity;
        invertX.SetSelected(Record.invertX);
        invertY.SetSelected(Record.invertY);
        sound.SetSelected(Record.soundOn);
        music.SetSelected(Record.musicOn);
        shadow.SetSelected(Record.shadowOn);
        blood.SetSelected(Record.bloodOn);
        UpdateGraphicButtons(Record.graphicLevel);
    }

    public void UpdateGraphicButtons(int OnIndex) => UISelectedButtton.SelectOnly(grapphicLevelButtons, OnIndex);

    public void ChangeSound() => Flip(sound, out Record.soundOn);

    public void ChangeMusic() => Flip(music, out Record.musicOn);

    public void ChangeBlood() => Flip(blood, out Record.bloodOn);

    public void ChangeShadow() => Flip(shadow, out Record.shadowOn);

    public void ChangeInvertX() => Flip(invertX, out Record.invertX);

    public void ChangeInvertY() => Flip(invertY, out Record.invertY);

    /// <summary>
    /// Needs no redraw, since the slider already shows its own value.
    /// </summary>
    public void ChangeSensivity() => Record.mousSensivity = mouseSensivity.Value;

    /// <summary>
    /// A level also presets shadow and blood: 0 turns both off, 1 turns on blood alone, 2 turns on
    /// both. Flipping either afterwards leaves the level as it is.
    /// </summary>
    public void ChangeGraphicLevel(int index)
    {
        (Record.graphicLevel, Record.shadowOn, Record.bloodOn) = (index, index == 2, index > 0);
        UpdateUI();
    }

    public void ResetDefault()
    {
        Setting.Instance.ResetSetting();
        UpdateUI();
    }

    public void Close()
    {
        MainNavigationController.Instance.ClosePopup();
        Setting.Instance.AppyChange();
    }

    protected override void OnEnable() => UpdateUI();

    /// <summary>
    /// The button still shows the state before the click: if sound is on, false goes into the
    /// record through the out parameter, and UpdateUI then unselects the button.
    /// </summary>
    private void Flip(UISelectedButtton button, out bool setting)
    {
        setting = !button.isOn;
        UpdateUI();
    }
}
