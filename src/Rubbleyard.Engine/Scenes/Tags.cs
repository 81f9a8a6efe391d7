/*
 * Gives the engine and its callers one spelling for each tag. Some values differ from their member
 * names, as "GroundModel" does for Ground, so refer to the constant and don't retype the text.
 */
namespace Rubbleyard.Engine.Scenes;

/// <summary>Every tag that an object can carry.</summary>
public static class Tags
{
    public const string None = "";
    public const string Player = "Player";
    public const string Character = "Character";
    public const string Monster = "monster";
    public const string Weapon = "Weapone";
    public const string Ground = "GroundModel";
    public const string Trigger = "trigger";
    public const string Block = "block";
    public const string AttackButton = "attack_button";
    public const string Sliceable = "sliceable";
}
