namespace Rubbleyard.Lab.Demos;

/// <summary>Turns its object steadily, so that a camera below it circles.</summary>
internal sealed class Turntable : Component
{
    private const float DegreesPerSecond = 12;

    /// <summary>Adds a camera that circles a point and looks down on it.</summary>
    public static void Circle(Vector3 point, float distance)
    {
        var table = new SceneObject("Turntable");
        table.Transform.Position = point;
        table.Add<Turntable>();
        SceneObject eye = table.AddChild("Camera", Quaternion.FromAngles(22, -30, 0) * Vector3.Back * distance);
        eye.Transform.Face(point);
        eye.AddView();
    }

    protected override void OnFrame() => Transform.Turn(0, DegreesPerSecond * Clock.Delta, 0);
}
