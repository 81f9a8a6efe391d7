/*
 * Gives senders and listeners the same text for an event. The dispatcher matches keys exactly, and
 * one that nobody listens to is ignored without an error, so a mistyped literal would go
 * unnoticed.
 */
namespace Rubbleyard.Game.Core.Events;

/// <summary>The event keys of the catalogue, touches and the scope.</summary>
public static class ConstanceKeyword
{
    public const string OBJECT_SPAWNED = "OBJECT_SPAWNED";
    public const string ATTACK_CLICK = "ATTACK_CLICK";
    public const string SPAWN_OBJECT_SELECTED = "SPAWN_OBJECT_SELECTED";
    public const string SPAWN_OBJECT_UPDATED = "SPAWN_OBJECT_UPDATED";
    public const string OBJECT_TOUCH = "OBJECT_TOUCH";
    public const string START_DRAG_OBJECT = "START_DRAG_OBJECT";
    public const string SIGHT_CHANGED = "SIGHT_CHANGED";
    public const string FORCE_UNSIGHT = "FORCE_UNSIGHT";
}
