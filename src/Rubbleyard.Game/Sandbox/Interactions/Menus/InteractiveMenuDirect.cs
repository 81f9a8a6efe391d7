using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Sandbox.Interactions.Menus;

/// <summary>The action menu in the HUD: a title, and the sub-menu for the kind of object that it was opened for.</summary>
public sealed class InteractiveMenuDirect : Component
{
    public Template Character = null!;
    public Template Ranged = null!;
    public Template Stable = null!;
    public Template Explosive = null!;
    public Template Car = null!;
    public Label title = null!;
    public Transform showTransform = null!;

    /// <summary>Takes the menu off the screen, where that needs more than switching its object off.</summary>
    public Action? Dismiss { get; set; }

    /// <summary>What the menu acts on, whatever has been selected since.</summary>
    public InteractionObject? Subject { get; private set; }

    public SceneObject? currentShowObject { get; private set; }

    /// <summary>A weapon that somebody else has picked up is gone as well.</summary>
    public bool HasSubject => Subject is { IsLive: true, isAlive: true, Object.IsDoomed: false }
        && Subject.Object.Get<WeaponController>()?.holder is null;

    public void UpdateData(InteractionObject target)
    {
        Subject = target;
        title.Text = target.objectName;
        ShowInteractMenu(target.interact switch
        {
            Interaction.Character => Character,
            Interaction.Ranged => Ranged,
            Interaction.Stable => Stable,
            Interaction.Explosive => Explosive,
            _ => null,
        });
    }

    public void ShowInteractMenu(Template? template)
    {
        currentShowObject?.Destroy();
        currentShowObject = template?.Create(showTransform);
    }

    public void ClosePopup()
    {
        InteractionManager.Instance.ClearSelection();
        Subject = null;
        (Dismiss ?? Hide)();
    }

    // From its first showing on, and also while it is hidden: a drag or an attack also drops what the look ray offers.
    protected override void OnCreate()
    {
        EventDispatcher<object>.AddListener(ConstanceKeyword.START_DRAG_OBJECT, OnDragObject);
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.ATTACK_CLICK, AttackClicked);
    }

    protected override void OnDestroy()
    {
        EventDispatcher<object>.RemoveListener(ConstanceKeyword.START_DRAG_OBJECT, OnDragObject);
        EventDispatcher<EventData>.RemoveListener(ConstanceKeyword.ATTACK_CLICK, AttackClicked);
    }

    protected override void OnFrame()
    {
        if (!HasSubject)
        {
            ClosePopup();
        }
    }

    private void OnDragObject(object ob) => ClosePopup();

    private void AttackClicked(EventData dat) => ClosePopup();

    private void Hide() => Object.SetActive(false);
}
