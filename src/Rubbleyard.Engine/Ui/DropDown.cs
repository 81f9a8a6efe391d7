namespace Rubbleyard.Engine.Ui;

/// <summary>A button that shows one of several options and opens a list to choose another.</summary>
public sealed class DropDown : Button
{
    /// <summary>The player chose another option. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action? Changed;

    public IReadOnlyList<string> Options { get; set; } = [];

    public int Value { get; set => field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1)); }

    public Label? Caption { get; set; }

    /// <summary>The list, whose entries call <see cref="Choose"/>.</summary>
    public SceneObject? List { get; set; }

    public void Choose(int index)
    {
        CloseList();
        if (index != Value)
        {
            Value = index;
            Changed?.Invoke();
        }
    }

    public void CloseList() => List?.SetActive(false);

    internal override void Decorate(ref PlacedWidget placed)
    {
        base.Decorate(ref placed);
        Caption?.Text = Options.Count > 0 ? Options[Value] : "";
    }

    protected override void OnEnable() => CloseList();

    protected override void OnClicked() => List?.SetActive(true);
}
