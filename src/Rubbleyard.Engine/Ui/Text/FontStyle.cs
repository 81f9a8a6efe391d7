namespace Rubbleyard.Engine.Ui.Text;

/// <summary>The weight that a label's letters are drawn in. The one face is thickened for bold, and set a little wider.</summary>
public enum FontStyle
{
    Normal = 0,
    Bold = 1,
}
