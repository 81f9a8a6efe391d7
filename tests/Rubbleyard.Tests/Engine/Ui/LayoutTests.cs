/*
 * Checks how the engine's UI places, sizes and draws widgets, through the empty page and host that
 * UiTest sets up. A test adds widgets to Page, calls Host.Step so that layout runs, and then reads
 * ScreenArea or TextSize, or collects the quads from UiSystem.Draw. The expected positions are
 * worked out for a 1280 by 720 page, the size at which the scale is 1.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Text;

namespace Rubbleyard.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(960, 540, 0.75f)]
    [InlineData(3840, 2160, 3)]
    [InlineData(2560, 720, 1)]
    [InlineData(640, 1000, 0.5f)]
    public void AWidgetKeepsToItsCornerAtAnyWindowSize(int width, int height, float scale)
    {
        var corner = Page.AddGroup("Corner").At(Anchor.TopRight, -20, -10, 100, 50);
        Display.Resize(width, height);
        Host.Step();

        // Offsets and sizes grow with the smaller of the two window ratios. At 640 by 1000 these
        // are 640/1280 = 0.5 and 1000/720 = 1.39, so the scale is 0.5. At 960 by 540 the corner
        // lies at (960 - 15, 540 - 7.5) and the group measures 75 by 37.5.
        var topRight = new Vector2(width, height) - new Vector2(20, 10) * scale;
        Assert.Equal(new Rect(topRight - new Vector2(100, 50) * scale, topRight), corner.ScreenArea);
    }

    [Fact]
    public void ARowClosesUpAroundAHiddenChild()
    {
        var row = Page.AddRow("Row", 10).Sized(600, 100);
        var children = Enumerable.Range(0, 3).Select(_ => row.AddGroup("Child").Sized(100, 40)).ToList();
        children[1].Hidden();
        Host.Step();

        // Two visible children of 100 and one gap of 10 take 210, centred on 640. They span 535 to
        // 745, which puts the centres at 585 and 695.
        Assert.Equal(new Vector2(585, 360), children[0].ScreenArea.Centre);
        Assert.Equal(new Vector2(695, 360), children[2].ScreenArea.Centre);
    }

    [Fact]
    public void TextWrapsAtSpacesAndShrinksRatherThanSpill()
    {
        var wordWidth = Font.Default.Measure("rubble", 20);
        // A width of one and a half words holds one word but not two, so the three words need
        // three lines.
        var wrapped = Page.AddParagraph("rubble rubble rubble", 20).Sized(wordWidth * 1.5f, 200);
        var squeezed = Page.AddText("rubble rubble", 20).Sized(wordWidth * 1.5f, 200);
        Host.Step();

        Assert.True(Font.Default.Advance('W') > 3 * Font.Default.Advance('i'));
        Assert.Equal(wordWidth, wrapped.TextSize.X, 0.01f);
        Assert.InRange(wrapped.TextSize.Y, 60, 70);
        Assert.InRange(squeezed.TextSize.X, wordWidth * 1.4f, wordWidth * 1.5f);
    }

    [Fact]
    public void BoldTextIsDrawnThickAndGivenTheRoomForIt()
    {
        var normal = Page.AddText("rubble", 20, Anchor.Right).Sized(400, 40);
        var bold = Page.AddText("rubble", 20, Anchor.Right).Sized(400, 40);
        bold.FontStyle = FontStyle.Bold;
        Host.Step();
        List<UiQuad> quads = [];
        UiSystem.Draw(quads);
        var glyphs = quads.Where(quad => quad.Sprite is null).ToList();

        // Bold widens a letter by BoldGrowth times the font size on both sides, hence 6 letters, 2
        // sides and size 20.
        Assert.Equal(normal.TextSize.X + 6 * 2 * Font.BoldGrowth * 20, bold.TextSize.X, 0.01f);
        // Distinct keeps the order of first sight, so this also shows that the normal text is
        // drawn before the bold one.
        Assert.Equal([false, true], glyphs.Select(quad => quad.IsBold).Distinct());
        Assert.Equal(glyphs.Count(quad => quad.IsBold), glyphs.Count(quad => !quad.IsBold));

        // Set to the right, the last letter of each ends at the same place, so the bold word starts further left.
        Assert.True(glyphs.First(quad => quad.IsBold).Area.Min.X < glyphs.First(quad => !quad.IsBold).Area.Min.X);
    }

    [Fact]
    public void ABusyScreenAllocatesNothingFromFrameToFrame()
    {
        var count = Page.AddCaption("").Sized(100, 30);
        Page.AddJoystick("Stick");
        Page.AddScrollView("List", new GridLayout()).Content!.AddTextButton("Go", Theme.Green).Keys(Key.Space);
        Page.AddSnapView("Cards", 100).AddSlider("Slider", 0, 1);
        UserInput.Post(InputEvent.KeyDown(Key.Space));
        UserInput.Post(InputEvent.MouseMove(Display.Centre, Vector2.Zero));
        // The capacity is reserved up front so that growth of the list doesn't count as an
        // allocation.
        List<UiQuad> quads = new(1000);
        long before = 0;
        for (var frame = 0; frame < 60; frame++)
        {
            // Ten frames warm up caches and buffers. The count is then taken before frame 10 does
            // its work, which leaves 50 measured frames.
            before = frame == 10 ? GC.GetAllocatedBytesForCurrentThread() : before;
            count.SetNumber(frame * 37);
            Host.Step();
            UiSystem.Draw(quads);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.NotEmpty(quads);
    }
}
