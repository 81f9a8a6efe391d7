namespace Rubbleyard.Game.Menus.Buttons;

/// <summary>A button whose only purpose is the actions bound to it.</summary>
public sealed class EventSender : ButtonClick;
