using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Ads.Native;

/// <summary>The ring on an ad panel that counts down, each time the panel is shown, until its close button appears.</summary>
public sealed class CircleDelay : Component
{
    public int timeDelay = 4;
    public required Label timeText;
    public required Picture circleImg;
    public required SceneObject closeObject;

    public int currentTime { get; private set; }

    protected override void OnEnable() => Run(CountDown());

    private IEnumerator<Wait> CountDown()
    {
        closeObject.SetActive(false);
        circleImg.Object.SetActive(true);
        for (float elapsed = 0; elapsed < timeDelay; elapsed += Clock.Delta)
        {
            currentTime = timeDelay - (int)elapsed;
            timeText.SetNumber(currentTime);
            circleImg.Fill = elapsed / timeDelay;
            yield return Wait.Frame;
        }

        timeText.SetNumber(currentTime = 0);
        closeObject.SetActive(true);
        circleImg.Object.SetActive(false);
    }
}
