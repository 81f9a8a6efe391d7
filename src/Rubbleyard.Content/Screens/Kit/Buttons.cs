using Rubbleyard.Content.Sounds;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Text;
using Rubbleyard.Game.Menus.Buttons;

namespace Rubbleyard.Content.Screens.Kit;

/// <summary>Builds buttons and binds them to actions and keys.</summary>
public static class Buttons
{
    /// <summary>A button with a skin and nothing on it.</summary>
    public static Button AddButton(this Component parent, string name, Sprite? skin) =>
        parent.AddPicture(name, skin).Object.Add<Button>();

    /// <summary>A block with a word on it, and perhaps an icon before that. It is named by its text.</summary>
    public static Button AddTextButton(this Component parent, string text, Color color, Sprite? icon = null, float fontSize = 26)
    {
        var button = parent.AddButton(text, Skins.Block(color)).Sized(200, 64);
        var iconRoom = icon is null ? 0 : fontSize * 1.6f;
        button.AddCaption(text, fontSize).Inset(12 + iconRoom, 0, 12, 5);
        if (icon is not null)
        {
            var before = Font.Default.Measure(text, fontSize) / 2 + 4;
            button.AddIcon(Icons.Rimmed(icon)).At(Anchor.Centre, -before, 2.5f, fontSize * 1.35f);
        }

        return button;
    }

    /// <summary>A round button with an icon: coloured, or without a colour of glass, to lie over the game.</summary>
    public static Button AddRoundButton(this Component parent, string name, Sprite icon, Color? color = null)
    {
        var button = parent.AddButton(name, color is { } paint ? Skins.Round(paint) : Skins.GlassRound).Sized(64, 64);
        var face = button.AddIcon(icon).Widget;
        var lift = color is null ? 0 : 0.02f;
        (face.AnchorMin, face.AnchorMax) = (new Vector2(0.22f, 0.22f + lift), new Vector2(0.78f, 0.78f + lift));
        return button;
    }

    /// <summary>The red cross on the top right corner of a panel. Esc presses it.</summary>
    public static Button AddCloseButton(this Component panel) =>
        panel.AddRoundButton("Close", Icons.Close, Theme.Red).At(Anchor.TopRight, 18, 18, 60).Keys(Key.Escape);

    /// <summary>A key cap astride a spot on the widget's edge.</summary>
    public static void AddKeyHint(this Component parent, Anchor spot, params Key[] keys)
    {
        var cap = parent.AddBox("KeyHint", Theme.Ink, 8).At(spot, 0, 0, 24);
        (cap.Widget.Pivot, cap.Widget.IgnoresLayout) = (new Vector2(0.5f), true);
        cap.AddBox("Face", Theme.Cream, 6).Inset(2);
        cap.With(new KeyHint { Keys = keys, Caption = cap.AddText("", 13) });
    }

    /// <summary>Adds a <see cref="ButtonClick"/>, or one of its kinds, with the click sound.</summary>
    public static T As<T>(this Button button, Action? onClick = null)
        where T : ButtonClick, new() => button.WithSound().Object.Add<T>(click => click.onClick += onClick);

    /// <summary>Makes it a two-state button whose present skin is the normal one.</summary>
    public static T AsSelectable<T>(this Button button, Sprite selected, Action? onClick = null)
        where T : UISelectedButtton, new()
    {
        var click = button.As<T>(onClick);
        (click.normal, click.selected) = (click.buttonImage.Sprite, selected);
        return click;
    }

    extension<T>(T control)
        where T : Control
    {
        /// <summary>Runs an action on a click, with the click sound.</summary>
        public T OnClick(Action action)
        {
            control.WithSound().Clicked += action;
            return control;
        }

        /// <summary>Runs one action on the press and another on the release, silently.</summary>
        public T OnHold(Action press, Action release)
        {
            control.Pressed += press;
            control.Released += release;
            return control;
        }

        public T WithSound()
        {
            control.Object.GetOrAdd<ClickSound>().clip = MenuSounds.Click;
            return control;
        }

        /// <summary>Binds keys, and shows the first on the control's bottom edge.</summary>
        public T Keys(params Key[] keys)
        {
            control.Bind(keys).AddKeyHint(Anchor.Bottom, keys[0]);
            return control;
        }
    }
}
