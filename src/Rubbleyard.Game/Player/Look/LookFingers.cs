using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Player.Look;

/// <summary>The fingers that came down on the look area, in the order they began.</summary>
public sealed class LookFingers
{
    private readonly List<int> m_AvailableTouchesId = [];
    private readonly List<Widget> hits = [];
    private TouchDetectMode modeInForce;

    public int m_TouchLimit = 10;

    /// <summary>Takes effect at the next <see cref="Start"/>.</summary>
    public TouchDetectMode m_TouchDetectMode;

    public int Count => m_AvailableTouchesId.Count;

    public void Start()
    {
        modeInForce = m_TouchDetectMode;
        if (Camera.Main is null)
        {
            Log.Error("Can't find any main camera in scene!\n(Set your camera tag as MainCamera)");
        }
    }

    /// <summary>Takes the place of a mode in a menu that lists them backwards.</summary>
    public void SetMode(int value) =>
        m_TouchDetectMode = value is >= 0 and <= 2 ? (TouchDetectMode)(2 - value) : m_TouchDetectMode;

    /// <summary>Whether a look may begin there: on the right half, and on no widget unless one of them lets it through.</summary>
    public bool IsOnLookArea(Vector2 position, Predicate<Widget> letsThrough)
    {
        UiSystem.HitTest(position, hits);
        return position.X > Display.Width / 2f && (hits.Count == 0 || hits.Exists(letsThrough));
    }

    /// <summary>Follows one of this frame's touches, and tells whether it is one that turns the view.</summary>
    public bool Track(Touch touch, Predicate<Widget> letsThrough)
    {
        if (touch.Phase == TouchPhase.Began && Count <= m_TouchLimit && IsOnLookArea(touch.Position, letsThrough))
        {
            m_AvailableTouchesId.Add(touch.Id);
        }

        int place = m_AvailableTouchesId.IndexOf(touch.Id);
        bool turnsView = place >= 0 && modeInForce switch
        {
            TouchDetectMode.FirstTouch => place == 0,
            TouchDetectMode.LastTouch => place == Count - 1,
            _ => true,
        };
        if (touch.IsOver)
        {
            m_AvailableTouchesId.Remove(touch.Id);
        }

        return turnsView;
    }
}
