using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Analytics;
using Rubbleyard.Game.Core.Flow;

namespace Rubbleyard.Game.Menus.Buttons;

/// <summary>
/// Beside a button: runs an action given by code and one bound in the content, and reports the very first click.
/// </summary>
public class ButtonClick : Component
{
    private const string FirstClickKey = "Behavior_firstclick_btn";

    public string buttonName = "not set";

    /// <summary>Whether a click on this button counts as the player's first.</summary>
    public bool callInterstitial;

    public Action? onClick;
    public Action? OnButtonClicked;

    public Button button => Object.Require<Button>();

    public virtual void Initialize() => button.Clicked += ButtonClicked;

    public virtual void SetupButton(Action? _OnButtonClick, params object[] args) =>
        OnButtonClicked = _OnButtonClick ?? OnButtonClicked;

    public virtual void ButtonClicked()
    {
        OnButtonClicked?.Invoke();
        onClick?.Invoke();
        if (callInterstitial)
        {
            FirstTime.Only(FirstClickKey, () => GoogleFirebase.instance.TrackingNormal(FirstClickKey, "btn_name", buttonName));
        }
    }

    protected override void OnStart()
    {
        Initialize();
        buttonName = Object.Name;
    }
}
