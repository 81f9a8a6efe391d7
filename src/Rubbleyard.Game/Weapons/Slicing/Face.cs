namespace Rubbleyard.Game.Weapons.Slicing;

/// <summary>A triangle, clockwise as seen from its front.</summary>
public readonly record struct Face(Corner A, Corner B, Corner C)
{
    public bool IsCollapsed => A.IsAt(B) || B.IsAt(C) || C.IsAt(A);

    /// <summary>The same triangle, begun at its next corner.</summary>
    public Face Rolled => new(B, C, A);

    public Face FlipFace() => new(C, B, A);
}
