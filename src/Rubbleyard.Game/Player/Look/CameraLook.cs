/*
 * Gathers finger movement in OnFrame and spends it in OnLateFrame, where it turns this object and
 * pitches the main camera. LookFingers decides which touches count, and delta carries their sum
 * from one step to the other.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Player.Look;

/// <summary>A look control that needs no manager: a drag turns its own object and pitches the main camera.</summary>
public sealed class CameraLook : Component
{
    public float m_BottomClamp = 90;
    public float m_TopClamp = 90;
    public bool m_InvertX;
    public bool m_InvertY;
    public Vector2 m_Sensitivity = Vector2.One;
    public Vector2 delta;
    public bool isActive = true;

    /// <summary>The widgets over which a look may still begin.</summary>
    public List<SceneObject> igroneUIObjects = [];

    private readonly Predicate<Widget> isIgnored;
    private float m_VerticalRot;

    /// <summary>
    /// The predicate is built once and reads the list at each call, so widgets added later count
    /// too.
    /// </summary>
    public CameraLook() => isIgnored = widget => igroneUIObjects.Contains(widget.Object);

    public LookFingers Fingers { get; } = new();

    public float Sensitivity_X
    {
        get => m_Sensitivity.X;
        set => m_Sensitivity.X = value;
    }

    public float Sensitivity_Y
    {
        get => m_Sensitivity.Y;
        set => m_Sensitivity.Y = value;
    }

    public void SetMode(int value) => Fingers.SetMode(value);

    protected override void OnStart() => Fingers.Start();

    protected override void OnFrame()
    {
        // Once switched off, the look stays off until no finger is left on the screen.
        isActive |= UserInput.Touches.IsEmpty;
        foreach (Touch touch in UserInput.Touches)
        {
            // Track is called first, even while inactive, so that the list of fingers keeps up
            // with touches that begin and end.
            if (Fingers.Track(touch, isIgnored) && isActive)
            {
                delta += touch.Delta;
            }
        }
    }

    protected override void OnLateFrame()
    {
        Vector2 turn = delta * m_Sensitivity * Clock.Delta * new Vector2(m_InvertX ? -1 : 1, m_InvertY ? -1 : 1);
        Transform.Rotation = Quaternion.Around(Vector3.Up, turn.X) * Transform.Rotation;
        m_VerticalRot = Math.Clamp(m_VerticalRot + turn.Y, -m_BottomClamp, m_TopClamp);
        Camera.Main?.Transform.LocalAngles = new Vector3(m_VerticalRot, 0, 0);
        // Without this the same drag would turn the view again next frame.
        delta = Vector2.Zero;
    }
}
