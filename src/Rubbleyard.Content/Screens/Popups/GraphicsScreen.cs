/*
 * Adds the graphics options as a hidden modal page to an existing window and returns that page for
 * the caller to show. Each row's control is stored in a field of one Settings_Menu, and its change
 * event calls that menu's matching setter. The close button hides the page and then calls back, so
 * the owner can restore what it had hidden.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Menus.Options;

namespace Rubbleyard.Content.Screens.Popups;

/// <summary>The graphics menu: a card at the side, which leaves the view clear.</summary>
internal static class GraphicsScreen
{
    /// <summary>
    /// The settings popup makes its quality buttons from this same list, so both places offer the
    /// same levels in the same order.
    /// </summary>
    public static IReadOnlyList<string> QualityNames { get; } = ["Low", "Medium", "High"];

    /// <summary>Adds the menu, hidden.</summary>
    public static SceneObject AddTo(Component window, Action closed)
    {
        var menu = new Settings_Menu();
        var page = window.AddGroup("GraphicsMenu").Hidden().Modal().With(menu);
        var card = page.AddPanel("Card").At(Anchor.Right, -36, -14, 440, 630);
        card.AddTitle("Graphics", Theme.Blue, 260);
        // The page is hidden before the callback runs, so the two windows are not shown together.
        card.AddCloseButton().OnClick(() =>
        {
            menu.Disable_Object(page.Object);
            closed();
        });

        // Three rows of 56, seven of 48 and nine gaps of 5 take 549 of the 558 that the insets
        // leave. Another row needs a taller card.
        var rows = card.AddColumn("Options", 5).Inset(22, 52, 22, 20);
        menu.qualityLevel = AddChoice(rows, "Quality", menu.Set_Quality_Level, [.. QualityNames]);
        menu.resolutionQuality = AddChoice(rows, "Resolution", menu.Set_Resolution_Quality, "Full", "70%", "50%", "Lowest");
        menu.antiAliasing = AddChoice(rows, "Smooth edges", menu.Set_Anti_Aliasing, "Off", "2x", "4x", "8x");
        menu.fogEffect = AddSwitch(rows, "Fog", menu.Set_Fog_Effect);
        menu.bloomEffect = AddSwitch(rows, "Bloom", menu.Set_Bloom_Effect);
        menu.postEffects = AddSwitch(rows, "Post effects", menu.Set_Post_Effects);
        menu.HDR = AddSwitch(rows, "HDR", menu.Set_HDR);
        menu.dynamicResolution = AddSwitch(rows, "Dynamic resolution", menu.Set_Dynamic_Resolution);
        menu.vSync = AddSwitch(rows, "Vertical sync", menu.Set_vSync);
        menu.displayFPS = AddSwitch(rows, "Show frame rate", menu.Set_Display_FPS);
        return page.Object;
    }

    private static Picture AddRow(Widget rows, string text, float height)
    {
        var row = rows.AddBox($"{text} row", Theme.Sand).Sized(396, height);
        // The right inset of 170 keeps the text clear of the widest control, a drop-down that
        // takes 156 + 6.
        row.AddText(text, 21, Anchor.Left).Inset(16, 0, 170, 0);
        return row;
    }

    /// <summary>
    /// The handler is given no value. The choice stays in the returned control, so the caller has
    /// to keep it.
    /// </summary>
    private static DropDown AddChoice(Widget rows, string text, Action changed, params string[] options)
    {
        var choice = AddRow(rows, text, 56).AddDropDown(text, options).At(Anchor.Right, -6, 0, 156, 46);
        choice.Changed += changed;
        return choice;
    }

    private static Toggle AddSwitch(Widget rows, string text, Action changed)
    {
        var toggle = AddRow(rows, text, 48).AddToggle(text).At(Anchor.Right, -8, 0, 68, 36);
        toggle.Changed += changed;
        return toggle;
    }
}
