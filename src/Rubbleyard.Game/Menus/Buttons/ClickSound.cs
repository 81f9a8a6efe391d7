using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Menus.Buttons;

/// <summary>
/// Sounds a control's clicks. It bypasses the effect channel, whose gap would swallow the sound of what the click does.
/// </summary>
public sealed class ClickSound : Component
{
    public SoundClip clip = null!;

    protected override void OnCreate() => Object.Require<Control>().Clicked += () => Mixer.Play(clip);
}
