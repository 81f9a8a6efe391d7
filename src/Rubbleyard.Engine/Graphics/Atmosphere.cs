namespace Rubbleyard.Engine.Graphics;

/// <summary>Gives its scene a <see cref="Graphics.Sky"/>. A scene without one has a clear day.</summary>
public sealed class Atmosphere : Component
{
    private static readonly Sky ClearDay = new();

    public static Sky CurrentSky
    {
        get
        {
            var sky = ClearDay;
            foreach (var atmosphere in Roster<Atmosphere>.Shared)
            {
                sky = atmosphere.Sky;
            }

            return sky;
        }
    }

    public Sky Sky { get; set; } = ClearDay;

    protected override void OnEnable() => Roster<Atmosphere>.Shared.Add(this);

    protected override void OnDisable() => Roster<Atmosphere>.Shared.Remove(this);
}
