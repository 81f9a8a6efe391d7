namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>Digits, capitals and a few signs, three dots wide and five high.</summary>
internal static class BlockFont
{
    private const int Columns = 3;
    private const int Rows = 5;
    private const int Advance = Columns + 1;
    private const string Characters = "0123456789:.-!?/ABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>A digit for each row from the top, whose three bits are its dots from the left.</summary>
    private static readonly string[] Glyphs = (
        "75557 26227 71747 71317 55711 74717 74757 71122 75757 75717 02020 00002 00700 22202 61202 11244 "
        + "25755 65656 34443 65556 74647 74644 34553 55755 72227 11152 55655 44447 57755 "
        + "65555 25552 65644 25573 65655 34216 72222 55557 55552 55775 55255 55222 71247").Split(' ');

    /// <summary>Characters that the font lacks are left blank.</summary>
    public static Mesh Write(string text, float height)
    {
        var draft = new MeshDraft();
        float dot = height / Rows;
        var topLeft = new Vector3(-(text.Length * Advance - 1) * dot / 2, height / 2, 0);
        for (int i = 0; i < text.Length; i++)
        {
            int glyph = Characters.IndexOf(char.ToUpperInvariant(text[i]));
            for (int cell = 0; glyph >= 0 && cell < Columns * Rows; cell++)
            {
                var (row, column) = Math.DivRem(cell, Columns);
                if ((Glyphs[glyph][row] - '0' >> Columns - 1 - column & 1) != 0)
                {
                    var corner = topLeft + new Vector3(i * Advance + column, -row - 1, 0) * dot;
                    draft.AddQuad(corner, Vector3.Right * dot, Vector3.Up * dot);
                }
            }
        }

        return draft.ToMesh(text);
    }
}
