using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Desktop.Rendering;

/// <summary>The block <c>View</c> of Common.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    public const int MaxLights = 8;

    public Matrix4x4 WorldToClip;
    public Matrix4x4 WorldToShadow;

    /// <summary>W is the number of lights.</summary>
    public Vector4 Eye;

    /// <summary>W is the size of a shadow texel in metres.</summary>
    public Vector4 ToSun;
    public Vector4 Sunlight;
    public Vector4 SkyLight;
    public Vector4 GroundLight;

    /// <summary>W is one over the distance at which half is hidden.</summary>
    public Vector4 Fog;

    /// <summary>W is the range.</summary>
    public PerLight LightPlaces;
    public PerLight LightColors;

    public void SetSky(Sky sky, bool fog)
    {
        ToSun = new(Vector3.Normalize(sky.ToSun), 0);
        Sunlight = sky.Sunlight;
        SkyLight = sky.SkyLight;
        GroundLight = sky.GroundLight;
        Fog = new(sky.Horizon.Rgb, fog ? 1 / sky.FogDistance : 0);
    }

    /// <summary>Takes the lights that matter most to a view, and tells whether there are any.</summary>
    public bool ChooseLights(Viewpoint view)
    {
        Span<float> weights = stackalloc float[MaxLights];
        int count = 0;
        foreach (var light in Roster<PointLight>.Shared)
        {
            var reach = new WorldBox(light.Transform.Position, new(light.Range));
            float weight = light.Brightness * light.Range / (1 + view.DistanceTo(reach));
            int slot = IndexOfLeast(weights);
            if (weight > weights[slot] && view.Sees(reach))
            {
                weights[slot] = weight;
                LightPlaces[slot] = new(reach.Centre, light.Range);
                LightColors[slot] = light.Color.Shaded(light.Brightness);
                count = Math.Max(count, slot + 1);
            }
        }

        Eye.W = count;
        return count > 0;
    }

    private static int IndexOfLeast(ReadOnlySpan<float> values)
    {
        int least = 0;
        for (int i = 1; i < values.Length; i++)
        {
            least = values[i] < values[least] ? i : least;
        }

        return least;
    }

    [InlineArray(MaxLights)]
    public struct PerLight
    {
        private Vector4 first;
    }
}
