using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Building.Overlay;

/// <summary>One entry of the palette: a block type and its icon.</summary>
public sealed record BlockData(Template block, Sprite _sprt);
