/*
 * Defines two popups, a general question and the choice after death, each a card whose buttons
 * call the popup object made just before it.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Menus.Navigation;

namespace Rubbleyard.Content.Screens.Popups;

/// <summary>The windows that ask the player to choose between two things.</summary>
public static class Dialogs
{
    public static Template Confirm { get; } = new(UIName.Dialog, root =>
    {
        var dialog = new DialogPopup();
        var card = root.AsPopup(dialog, 540, 290);
        // The title and the message start empty and are kept on the popup, so the same window can
        // put any question.
        dialog.m_title = card.AddTitle("", Theme.Blue, 320);
        dialog.m_context = card.AddParagraph("", 32).Inset(40, 56, 40, 124);
        card.AddTextButton("Cancel", Theme.Red, Icons.Close).At(Anchor.Bottom, -116, 40, 210, 68)
            .Keys(Key.Escape).OnClick(dialog.Cancel);
        card.AddTextButton("OK", Theme.Green, Icons.Check).At(Anchor.Bottom, 116, 40, 210, 68).Keys(Key.Enter).OnClick(dialog.Ok);
    });

    /// <summary>
    /// Only Revive has a key, so quitting takes a click and cannot happen by a stray Enter.
    /// </summary>
    public static Template Death { get; } = new(UIName.DeathScreen, root =>
    {
        var screen = new PlayerDeathScreen { TransitionSeconds = 0.35f };
        var card = root.AsPopup(screen, 560, 340, Color.Hex(0x5A1026, 0.6f));
        card.AddBadge(Icons.Skull, Theme.Red, 64, 140);
        card.AddText("Knocked to bits!", 44).Across(Anchor.Top, -92, 56, 30);
        card.AddParagraph("Pull yourself together, or call it a day.").Across(Anchor.Top, -152, 44, 30);
        // Quit spans -232 to -32 and Revive -16 to 232, so the pair is centred although the
        // buttons differ in width.
        card.AddTextButton("Quit", Theme.Slate, Icons.Home).At(Anchor.Bottom, -132, 42, 200, 72).OnClick(screen.Quit);
        card.AddTextButton("Revive", Theme.Green, Icons.Heart, 30).At(Anchor.Bottom, 108, 42, 248, 72)
            .Keys(Key.Enter).OnClick(screen.Respawn);
    });
}
