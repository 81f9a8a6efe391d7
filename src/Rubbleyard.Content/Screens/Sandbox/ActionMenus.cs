/*
 * Builds the menus that act on a picked character, weapon or car, and the button that offers to
 * take one over. Five private templates each hold one row of buttons with the component that uses
 * them. MenuOn gives a menu those templates, a title and a group for the actions, and it serves
 * both the stand-alone Activity and the hidden panel that AddActionMenus makes. AddActionMenus
 * also puts the InteractionManager on the HUD group it is called on, and Hud.Build fetches the
 * manager from there afterwards.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Sandbox.Interactions.Menus;

namespace Rubbleyard.Content.Screens.Sandbox;

/// <summary>The menu that a tap on a character or weapon opens, and the button that the look ray offers.</summary>
public static class ActionMenus
{
    /// <summary>
    /// Static initialisers run from top to bottom, so the five templates stand above Activity and
    /// are set before it is constructed.
    /// </summary>
    private static readonly Template Character = SubMenu("CharacterMenu", row =>
        new CharacterInteractionMenu { control = row.AddAction("Control", Icons.Gamepad, Theme.Green, Key.E) });

    private static readonly Template Ranged = SubMenu("RangedMenu", row => new RangedInteraction
    {
        pickupBtn = row.AddPickUp(),
        activeBtn = row.AddAction("Fire", Icons.Attack, Theme.Orange, Key.Enter),
    });

    private static readonly Template Stable = SubMenu("StableMenu", row => new StableInteraction { pickUp = row.AddPickUp() });

    private static readonly Template Explosive = SubMenu("ExplosiveMenu", row => new ExplosiveInteraction
    {
        pickupBtn = row.AddPickUp(),
        activeBtn = row.AddAction("Set off", Icons.Fire, Theme.Red, Key.Enter),
    });

    /// <summary>
    /// Drive and Unlock have different keys, because both buttons sit in the same row.
    /// </summary>
    private static readonly Template Car = SubMenu("CarMenu", row => new CarInteraction
    {
        controlButton = row.AddAction("Drive", Icons.Wheel, Theme.Green, Key.E),
        rewardButton = row.AddAction("Unlock", Icons.Video, Theme.Purple, Key.Enter),
    });

    /// <summary>The menu as a window of its own. Whoever shows it gives it its subject.</summary>
    public static Template Activity { get; } = new("ActionMenuActivity", root =>
    {
        var panel = root.AsWidget().AddPanel("ActionMenu").At(Anchor.Bottom, 0, 96, 440, 134).FreeingPointer();
        // The menu and the activity both go on the root, not on the panel, and the close button
        // calls the activity's ClosePopup rather than the menu's.
        var activity = root.Add(new InteractiveMenuPanel { menu = root.Add(MenuOn(panel)) });
        panel.AddCloseButton().OnClick(activity.ClosePopup);
    });

    /// <summary>
    /// Adds the map's <see cref="InteractionManager"/> with the look ray's button in a group of the HUD, and the action menu
    /// on its own, so that the menu shows whoever the player steers.
    /// </summary>
    public static void AddActionMenus(this Widget hud, Widget menuParent)
    {
        // E is also the key of Control, Pick up and Drive. The menu panel is added after this
        // button, and later widgets get a key first, so an open menu's action comes before the
        // offer.
        var button = hud.AddTextButton("Take over", Theme.Green, Icons.Hand)
            .At(Anchor.Centre, 0, -130, 220, 60).Keys(Key.E).Hidden();
        hud.Object.Add(new InteractionManager
        {
            rayInteractiveButton = button.As<ButtonClick>(),
            rayReward = button.AddRoundMark(Icons.Video).Object,
            rayCastInteractiveMask = WeaponMasks.Aim.With(Layers.Limb).Without(Layers.BodyPart),
            UI = menuParent.AddMenu(),
        });
    }

    private static InteractiveMenuDirect AddMenu(this Widget hud)
    {
        var panel = hud.AddPanel("ActionMenu").At(Anchor.Bottom, 0, 96, 440, 134).FreeingPointer().Hidden();
        // Here the menu sits on the panel's own object, and closing goes straight to it, as there
        // is no activity around it.
        var menu = panel.Object.Add(MenuOn(panel));
        panel.AddCloseButton().OnClick(menu.ClosePopup);
        return menu;
    }

    /// <summary>
    /// Adds the title and the group to the panel at once, but leaves it to the caller to add the
    /// returned component to an object. The insets leave 400 of the panel's 440 in width. Two
    /// buttons of 186 and the row's 14 take 386, so a third would not fit.
    /// </summary>
    private static InteractiveMenuDirect MenuOn(Picture panel) => new()
    {
        Character = Character,
        Ranged = Ranged,
        Stable = Stable,
        Explosive = Explosive,
        Car = Car,
        title = panel.AddTitle("", Theme.Blue, 270),
        showTransform = panel.AddGroup("Actions").Inset(20, 36, 20, 26).Transform,
    };

    /// <summary>
    /// The row and its buttons are made first, then fill returns a component with its button fields
    /// set, and that goes on the root last.
    /// </summary>
    private static Template SubMenu(string name, Func<Widget, SubMenu> fill) =>
        new(name, root => root.Add(fill(root.AsWidget().AddRow("Buttons", 14))));

    private static ButtonClick AddPickUp(this Widget row) => row.AddAction("Pick up", Icons.Hand, Theme.Green, Key.E);

    private static ButtonClick AddAction(this Widget row, string text, Sprite icon, Color color, Key key) =>
        row.AddTextButton(text, color, icon, 24).Sized(186, 62).Keys(key).As<ButtonClick>();

    private static Picture AddRoundMark(this Component parent, Sprite icon)
    {
        // Positive offsets from the top right corner push the mark outwards, so it overhangs the
        // button's edge.
        var mark = parent.AddPicture("AdMark", Skins.Round(Theme.Purple)).At(Anchor.TopRight, 14, 16, 40);
        mark.AddIcon(icon).Inset(8, 6, 8, 10);
        return mark;
    }
}
