using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Text;
using Rubbleyard.Game.Core.Settings;

namespace Rubbleyard.Game.Menus.Options;

/// <summary>
/// Applies the stored graphics choices when its scene starts. It sits on a canvas, where the frame-time overlay goes.
/// </summary>
public sealed class Load_Settings : Component
{
    /// <summary>Whether resolution, multisampling and the quality level are applied too.</summary>
    public bool isFirstScene = true;

    public Color fpsColor = Display_FPS.DefaultColor;
    public Anchor alignment = Anchor.TopRight;
    public FontStyle fontStyle = FontStyle.Bold;

    public void Update_DisplayFPS()
    {
        if (GraphicsPreferences.IsOn(GraphicsPreferences.FpsKey))
        {
            var overlay = Object.GetOrAdd<Display_FPS>();
            (overlay.color, overlay.alignment, overlay.fontStyle) = (fpsColor, alignment, fontStyle);
        }
        else
        {
            Object.Get<Display_FPS>()?.Remove();
        }
    }

    public void Enable_Object(SceneObject target) => target.SetActive(true);

    public void Disable_Object(SceneObject target) => target.SetActive(false);

    public void Toggle_Object(SceneObject target) => target.SetActive(!target.IsActiveSelf);

    protected override void OnStart()
    {
        GraphicsPreferences.WriteFirstRunDefaults();
        Update_DisplayFPS();
        GraphicsPreferences.ApplySwitches();
        if (isFirstScene)
        {
            GraphicsPreferences.ApplyLevels();
        }
    }
}
