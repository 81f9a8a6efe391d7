/*
 * Checks where and how the frame rate readout is drawn. The preferences are set before the
 * settings component joins the page, then two steps let the readout appear. The test inspects the
 * drawn quads themselves, taking those without a sprite as text.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Storage;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Settings;
using Rubbleyard.Game.Menus.Options;
using Rubbleyard.Tests.Engine.Ui;

namespace Rubbleyard.Tests.Game.Menus;

public sealed class FrameRateTests : UiTest
{
    [Fact]
    public void TheSceneLoaderShowsTheReadoutBoldInTheUpperRight()
    {
        Preferences.Set(GraphicsPreferences.FirstRunKey, 1);
        Preferences.Set(GraphicsPreferences.FpsKey, 1);
        Page.Object.Add(new Load_Settings { isFirstScene = false });
        Host.Step();
        Host.Step();
        List<UiQuad> quads = [];
        UiSystem.Draw(quads);
        var pens = quads.Where(quad => quad.Sprite is null && quad.IsBold)
            .Select(quad => Vector2.Transform(quad.Area.Min, quad.ToScreen)).ToList();

        Assert.NotEmpty(pens);
        // Y grows upwards, so this is the top fifteenth of the screen's right half.
        Assert.All(pens, pen => Assert.True(pen.X > Display.Width / 2f && pen.Y > Display.Height * 14 / 15f, $"{pen}"));
        Assert.DoesNotContain(quads, quad => quad.Sprite is null && !quad.IsBold);
    }
}
