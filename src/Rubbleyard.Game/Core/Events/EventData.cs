/*
 * Offers optional slots, of which a sender names just those it fills. The dispatcher hands one
 * instance to all listeners in turn, so a slot changed by one is seen by the next.
 */
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Core.Events;

/// <summary>The general payload of an event. Most events carry it empty.</summary>
public sealed class EventData(
    Transform? transform = null,
    SceneObject? sceneObject = null,
    int number = 0,
    Vector3 vector = default,
    string text = "",
    Sprite? sprite = null,
    Vector3 rotation = default,
    bool flag = false,
    List<SceneObject>? objects = null)
{
    public Transform? E_Transform { get; set; } = transform;

    public SceneObject? E_GameObject { get; set; } = sceneObject;

    public int E_Int { get; set; } = number;

    public Vector3 E_Vector3 { get; set; } = vector;

    public string E_String { get; set; } = text;

    public Sprite? E_Sprite { get; set; } = sprite;

    public Vector3 E_Vector3Rotation { get; set; } = rotation;

    public bool E_Bool { get; set; } = flag;

    /// <summary>
    /// Null becomes a new empty list, so listeners can loop without a check.
    /// </summary>
    public List<SceneObject> E_ListGO { get; set; } = objects ?? [];
}
