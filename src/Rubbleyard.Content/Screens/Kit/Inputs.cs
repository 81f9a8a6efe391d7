/*
 * Assembles value controls and scrolling views out of the kit's pictures, boxes and groups. Each
 * method adds a widget under the parent, puts the control on that widget's object and hands it
 * references to the parts it works with, such as Bar, Handle, List or Knob. The control itself is
 * returned, so callers can chain At, Inset or Across to replace the size given here.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Content.Screens.Kit;

/// <summary>Builds the controls that hold a value, and the views that scroll.</summary>
public static class Inputs
{
    private const float OptionHeight = 42;

    public static Toggle AddToggle(this Component parent, string name)
    {
        var face = parent.AddPicture(name, Skins.Switch(false)).Sized(72, 38);
        return face.Object.Add(new Toggle { Face = face, OnSprite = Skins.Switch(true), OffSprite = face.Sprite }).WithSound();
    }

    public static Slider AddSlider(this Component parent, string name, float min, float max)
    {
        var slider = parent.AddGroup(name).Sized(240, 44).Object.Add(new Slider { Min = min, Max = max });
        // Across has to come before AsBar, which halves the track's height of 20 for a corner
        // radius of 10 and gives the fill 4 less, 6.
        slider.Bar = slider.AddGroup("Track").Across(Anchor.Centre, 0, 20).AsBar(Theme.Orange);
        slider.Handle = slider.AddPicture("Handle", Skins.Round(Theme.Yellow)).Sized(36, 36).Widget;
        slider.Handle.BlocksPointer = true;
        return slider;
    }

    public static DropDown AddDropDown(this Component parent, string name, params string[] options)
    {
        var dropDown = parent.AddPicture(name, Skins.Block(Theme.Blue)).Sized(200, 48)
            .Object.Add(new DropDown { Options = options });
        dropDown.Caption = dropDown.AddCaption("", 19, Anchor.Left).Inset(16, 0, 40, 4);
        dropDown.AddIcon(Icons.Down).At(Anchor.Right, -14, 2, 22);
        // Three options give 3 * 42 + 16 = 142: 10 above the first box, 10 below the last, and 4
        // between boxes of 38. The list hangs 2 below the control.
        var height = options.Length * OptionHeight + 16;
        var list = dropDown.AddGroup("List").Across(Anchor.Bottom, -height - 2, height).Hidden();
        list.Floats = true;
        // An unseen area reaching 4000 beyond the list on each side closes it on a click elsewhere
        // or on Escape. It is added before the options so that they lie over it and get their own
        // clicks.
        list.AddGroup("Outside").Inset(-4000)
            .Object.Add<Control>(outside => outside.Bind(Key.Escape).Clicked += dropDown.CloseList);
        list.AddBox("Rim", Theme.Ink, 16).AddBox("Face", Color.White, 13).Inset(3);
        for (var index = 0; index < options.Length; index++)
        {
            // The lambdas would share the loop variable, so each needs its own copy; without it
            // every option would choose options.Length.
            var choice = index;
            var option = list.AddBox(options[index], Theme.Sand, 10).Across(Anchor.Top, -10 - index * OptionHeight, 38, 9);
            option.Object.Add<Button>().OnClick(() => dropDown.Choose(choice)).AddText(options[index], 19).Inset(6);
        }

        dropDown.List = list.Object;
        return dropDown.WithSound();
    }

    /// <summary>The movement stick, which the movement keys push too unless told otherwise.</summary>
    public static Joystick AddJoystick(this Component parent, string name, bool followsKeys = true)
    {
        var stick = parent.AddPicture(name, Skins.GlassRound, Color.White.WithAlpha(0.6f)).Sized(170, 170).Object.Add<Joystick>();
        stick.FollowsKeys = followsKeys;
        stick.Knob = stick.AddPicture("Knob", Skins.Round(Theme.Cream)).Sized(72, 72).Widget;
        if (followsKeys)
        {
            stick.AddKeyHint(Anchor.Bottom, Key.W, Key.A, Key.S, Key.D);
        }

        return stick;
    }

    /// <summary>A clipping view. Its Content, which the layout arranges, takes the items.</summary>
    public static ScrollView AddScrollView(this Component parent, string name, Layout layout, bool vertical = true)
    {
        var view = parent.AddGroup(name).Object.Add(new ScrollView { IsVertical = vertical });
        view.Widget.ClipsChildren = layout.FitsContent = true;
        var content = view.Content = view.AddGroup("Content").With(layout);
        // Vertical content hangs from the top edge across the full width and grows downwards;
        // otherwise it starts at the left edge, at full height, and grows to the right.
        content.Pivot = vertical ? new Vector2(0.5f, 1) : new Vector2(0, 0.5f);
        (content.AnchorMin, content.AnchorMax) = vertical ? (Vector2.UnitY, Vector2.One) : (Vector2.Zero, Vector2.UnitY);
        var thumb = view.Thumb = view.AddBox("Thumb", Theme.Ink.WithAlpha(0.35f), 3).Widget;
        (thumb.Pivot, thumb.Size) = vertical ? (Vector2.One, new Vector2(6, 0)) : (Vector2.Zero, new Vector2(0, 6));
        thumb.Opacity = 0;
        return view;
    }

    /// <summary>A clipping row whose children are its items.</summary>
    public static SnapView AddSnapView(this Component parent, string name, float pitch)
    {
        var view = parent.AddGroup(name).Object.Add(new SnapView { Pitch = pitch });
        view.Widget.ClipsChildren = true;
        return view;
    }
}
