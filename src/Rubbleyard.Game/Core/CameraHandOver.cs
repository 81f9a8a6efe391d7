using Rubbleyard.Engine.Cameras;

namespace Rubbleyard.Game.Core;

/// <summary>Gives the view to a new virtual camera, and destroys the one it replaces once the blend is over.</summary>
internal sealed class CameraHandOver(Component owner)
{
    private const float FadeSeconds = 0.5f;

    private Routine? fade;

    public VirtualCamera? Current { get; private set; }

    /// <summary>The camera that is being faded to.</summary>
    public VirtualCamera? Target { get; private set; }

    public VirtualCamera To(Template template)
    {
        var camera = template.Create().Require<VirtualCamera>();
        Finish();
        if (Current is null)
        {
            return Current = camera;
        }

        Current.Priority = 0;
        camera.Priority = 1;
        fade = Tween.After(owner, FadeSeconds, Finish);
        return Target = camera;
    }

    /// <summary>Ends the fade, early if another begins. The picture doesn't jump: a blend starts from what is shown.</summary>
    private void Finish()
    {
        if (Target is not null)
        {
            Current?.Object.Destroy();
            (Current, Target) = (Target, null);
            fade?.Stop();
        }
    }
}
