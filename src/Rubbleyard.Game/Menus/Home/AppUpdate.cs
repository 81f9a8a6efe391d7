/*
 * Asks the update service twice: at start, to show the panel, and again on the click, before the
 * update begins.
 */
using Rubbleyard.Engine.Services;
using Rubbleyard.Game.Core.Feedback;

namespace Rubbleyard.Game.Menus.Home;

/// <summary>Offers a newer build on the home scene, when there is one.</summary>
public sealed class AppUpdate : Component
{
    public SceneObject newIpdateAvaiablePanel = null!;

    private static IUpdateService Updates => ServiceHub.Current.Updates;

    public void UpdateClick()
    {
        ToastMessageLogger.Instance.LogMessage("Update request!");
        newIpdateAvaiablePanel.SetActive(false);
        WhenAvailable(() => Updates.StartImmediateUpdate());
    }

    protected override void OnStart() => WhenAvailable(() => newIpdateAvaiablePanel.SetActive(true));

    private void WhenAvailable(Action then) => Updates.CheckAvailable(available =>
    {
        // The answer arrives by callback, and this component may have been destroyed by then, so
        // its panel must not be touched.
        if (available && this.IsAlive())
        {
            then();
        }
    });
}
