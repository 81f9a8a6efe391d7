namespace Rubbleyard.Engine.Ui;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    /// <summary>The player flipped it. Setting <see cref="IsOn"/> raises nothing.</summary>
    public event Action? Changed;

    public bool IsOn { get; set; }

    /// <summary>Shows <see cref="OnSprite"/> or <see cref="OffSprite"/>.</summary>
    public Picture? Face { get; set; }

    public Sprite? OnSprite { get; set; }

    public Sprite? OffSprite { get; set; }

    internal override void Decorate(ref PlacedWidget placed)
    {
        base.Decorate(ref placed);
        Face?.Sprite = IsOn ? OnSprite : OffSprite;
    }

    protected override void OnClicked()
    {
        IsOn = !IsOn;
        Changed?.Invoke();
    }
}
