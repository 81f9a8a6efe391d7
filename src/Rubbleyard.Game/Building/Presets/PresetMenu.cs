using Rubbleyard.Game.Menus.Buttons;

namespace Rubbleyard.Game.Building.Presets;

/// <summary>Shows the ghost of one preset at a time, turns it and sets it down.</summary>
public sealed class PresetMenu : Component
{
    private const int NoneChosen = 999;

    public UISelectedButtton[] presetButtons = [];
    public BuildingPresetData[] presetData = [];
    public ButtonClick placeButton = null!;
    public ButtonClick rotateButton = null!;

    public int currentIndex { get; private set; } = NoneChosen;

    /// <summary>Choosing the preset that is on show takes it away.</summary>
    public void ChoisePreset(int index)
    {
        ShowChoice(index == currentIndex ? NoneChosen : index);
        if (currentIndex == NoneChosen)
        {
            Placement.Instance.SetPresetClear();
        }
        else
        {
            Placement.Instance.SetPresetShow(presetData[index]);
        }
    }

    public void Rotate() => Placement.Instance.RotateClick();

    public void Place()
    {
        Placement.Instance.PlacePreset();
        ShowChoice(NoneChosen);
        Object.SetActive(false);
    }

    public void Toggle() => Object.SetActive(!Object.IsActiveSelf);

    protected override void OnEnable() => ShowChoice(NoneChosen);

    protected override void OnDisable()
    {
        if (Placement.Exists)
        {
            Placement.Instance.SetPresetClear();
        }
    }

    private void ShowChoice(int index)
    {
        currentIndex = index;
        UISelectedButtton.SelectOnly(presetButtons, index);
        placeButton.Object.SetActive(index != NoneChosen);
        rotateButton.Object.SetActive(index != NoneChosen);
    }
}
