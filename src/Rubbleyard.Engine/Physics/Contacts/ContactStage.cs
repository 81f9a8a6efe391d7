namespace Rubbleyard.Engine.Physics.Contacts;

/// <summary>The three events of a contact or an overlap.</summary>
internal enum ContactStage
{
    Began,
    Stayed,
    Ended,
}
