namespace Rubbleyard.Game.Core.Settings;

/// <summary>The player's settings. The fields' names and order are those of the stored record.</summary>
public sealed class SettingData
{
    public bool soundOn = true;
    public bool musicOn = true;
    public string language = "en";
    public int graphicLevel = 1;
    public bool bloodOn = true;
    public bool shadowOn;
    public bool invertX;
    public bool invertY;
    public float mousSensivity = 5;
}
